/*
 * Describes a popup with a picture, a description and a close button; the picture has no sprite
 * and the text is empty until AbilityUnlockedPopup's references are used.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The popup that shows a weapon's ability, opened by the weapons page.
internal static class AbilityUnlockedPopupTemplate
{
    public static ObjectTemplate Create() => new("AbilityUnlockedPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(600f, 420f), "Ability");
        Image image = UiParts.Image(UiParts.Rect(panel, "AbilityImage", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(120f, 120f)), Color.white);
        image.preserveAspect = true;
        Text description = UiParts.Text(UiParts.Rect(panel, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(540f, 80f)), "", 24f);
        // Declared before the button so that its handler can capture the variable; the Popup is
        // assigned below, before the template's build ends and thus before a press can read it.
        Popup? popup = null;
        PopupParts.CloseButton(root, panel, 0f, MenuLook.PanelLight, () => popup!.Destroy());
        popup = root.AddComponent<Popup>();
        root.AddComponent<AbilityUnlockedPopup>(p =>
        {
            p._abilityImage = image;
            p._description = description;
        });
    });
}
