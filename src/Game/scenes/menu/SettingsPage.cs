/*
 * Fills the given screen with a header, a placeholder text and a button that opens the name popup.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The settings screen, opened over the menu from the top bar's button.
internal static class SettingsPage
{
    public static void Build(RectTransform screen)
    {
        PageHeader.Place(screen, "Settings");
        PageHeader.Placeholder(screen, "Sound, music and the terms will be set here.");
        NameButton(screen);
    }

    private static void NameButton(RectTransform screen)
    {
        RectTransform rt = UiParts.Rect(screen, "ChangeName", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(300f, 64f));
        // The click handler captures this variable, not its value, so it may be null while the
        // button is built; it is set below, before a click can read it.
        PopupOpener? opener = null;
        UiParts.LabelledButton(rt, MenuLook.PanelLight, "Change name", 26f, () => opener!.OpenPopup());
        opener = rt.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = NamePopupTemplate.Create());
    }
}
