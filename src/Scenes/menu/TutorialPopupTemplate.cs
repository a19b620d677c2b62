/*
 * Describes the tutorial popup as a template, with its title and description left empty and
 * handed, with the button, to a BasicTutorialPopup.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The popup of a menu tutorial step: its title, its text and one call-to-action button.
internal static class TutorialPopupTemplate
{
    public static ObjectTemplate Create() => new("TutorialPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(640f, 340f), "");
        // Relies on PopupParts.Panel naming its title child "Title"; if that name changes, Find
        // returns null and the build throws here.
        Text title = panel.Find("Title")!.GetComponent<Text>()!;
        Text description = UiParts.Text(UiParts.Rect(panel, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(560f, 130f)),
            "", 28f);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        // No click handler is given; BasicTutorialPopup receives the button instead.
        Button cta = PopupParts.BottomButton(panel, "Go!", 0f, MenuLook.Positive);
        root.AddComponent<BasicTutorialPopup>(p =>
        {
            p.Title = title;
            p.Description = description;
            p.CTAButton = cta;
        });
        root.AddComponent<Popup>();
    });
}
