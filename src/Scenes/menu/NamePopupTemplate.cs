/*
 * Describes the name popup as a template whose callback builds the panel, input field and two
 * buttons on the given root. The EnterNamePopup component is added last, since it takes the input
 * and placeholder, and the buttons reach it through a captured variable.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The popup in which the player types a name of their own.
internal static class NamePopupTemplate
{
    /// <summary>
    /// Taken from the name rules, so that the field and the rules cannot drift apart.
    /// </summary>
    private const int NAME_CHARACTER_LIMIT = Quenthorn.Meta.Economy.PlayerNameRules.MAX_LENGTH;

    public static ObjectTemplate Create() => new("EnterNamePopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(640f, 360f), "Your name");
        RectTransform field = UiParts.Rect(panel, "NameField", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(480f, 70f));
        UiParts.Image(field, MenuLook.Background);
        Text placeholder = UiParts.Text(UiParts.Stretch(field, "Placeholder"), "", 30f);
        placeholder.color = new Color(1f, 1f, 1f, 0.5f);
        Text typed = UiParts.Text(UiParts.Stretch(field, "Text"), "", 30f);
        InputField input = field.gameObject.AddComponent<InputField>(i =>
        {
            i.textComponent = typed;
            // The input field shows this text while nothing is typed; the popup gets the same
            // object to set its wording.
            i.placeholder = placeholder;
            i.characterLimit = NAME_CHARACTER_LIMIT;
        });
        // The click handlers capture the variable, not its present null, so they find the
        // component assigned further down. A press before that assignment would throw.
        EnterNamePopup? popup = null;
        PopupParts.BottomButton(panel, "Skip", -150f, MenuLook.PanelLight, () => popup!.OnClickSkip());
        PopupParts.BottomButton(panel, "Confirm", 150f, MenuLook.Positive, () => popup!.OnClickConfirmName());
        root.AddComponent<Popup>();
        popup = root.AddComponent<EnterNamePopup>(p =>
        {
            p._input = input;
            p._placeholderText = placeholder;
            p._nameNotAllowedText = "That name is not allowed";
        });
    });
}
