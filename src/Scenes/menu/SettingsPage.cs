/*
 * Describes the settings popup as a template whose callback builds the panel on a given root. Rows
 * and buttons come first, because SettingsMenu, added last, receives references to them. Two click
 * handlers need components that do not exist yet when their buttons are made, so they capture
 * variables that are filled in later. SwitchRow and NameRow return only the parts that the menu
 * needs.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The settings popup, opened from the top bar's button: a switch per sound, music and haptics, the
// player name with its change button, the terms page and a close button.
internal static class SettingsPage
{
    /// <summary>
    /// Both sprites are static, so the three switches share them.
    /// </summary>
    private static readonly Sprite SwitchOn = Sprite.FromPlaceholder("switch_on", new SpritePlaceholder(MenuLook.Positive, "ON", 0.5f), new Vector2(64f));
    private static readonly Sprite SwitchOff = Sprite.FromPlaceholder("switch_off", new SpritePlaceholder(MenuLook.Locked, "OFF", 0.5f), new Vector2(64f));

    public static ObjectTemplate Create() => new("SettingsPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(700f, 500f), "Settings");
        // Rows are 56 high and 70 apart, which leaves gaps of 14.
        var (sfxRow, sfx) = SwitchRow(panel, "SFXButton", "Sound effects", -120f);
        var (musicRow, music) = SwitchRow(panel, "MusicButton", "Music", -190f);
        var (hapticsRow, haptics) = SwitchRow(panel, "HapticsButton", "Haptics", -260f);
        // The Change button needs the menu and the menu needs the name text made with that button.
        // The lambda reads the variable at click time, so it must be assigned before the callback
        // ends.
        SettingsMenu? menu = null;
        Text name = NameRow(panel, () => menu!.OnClickSetName());
        Button terms = PopupParts.BottomButton(panel, "Terms", -150f, MenuLook.PanelLight);
        // Captured by the close button in the same way and assigned just after it.
        Popup? popup = null;
        PopupParts.CloseButton(root, panel, 150f, MenuLook.Accent, () => popup!.Destroy());
        popup = root.AddComponent<Popup>();
        // This opener is used from inside the settings popup, for a second popup, hence the
        // stackable flag.
        var nameOpener = root.AddComponent<PopupOpener>(o =>
        {
            o.popupGameobject = NamePopupTemplate.Create();
            o._stackable = true;
        });
        menu = root.AddComponent<SettingsMenu>(m =>
        {
            (m.SFXButton, m.SFXToggle) = (sfxRow, sfx);
            (m.MusicButton, m.MusicToggle) = (musicRow, music);
            (m.HapticsButton, m.HapticsToggle) = (hapticsRow, haptics);
            // The terms button was made without a click handler; the menu gets the button itself.
            m.TOSButton = terms;
            m._setNamePopup = nameOpener;
            m._playerName = name;
        });
    });

    /// <summary>
    /// Returns the whole row and the toggle, which sits on the row's Switch child. The row's
    /// background takes no pointer hits, so pressing it does not flip the switch.
    /// </summary>
    private static (GameObject row, Toggle toggle) SwitchRow(RectTransform panel, string name, string label, float y)
    {
        RectTransform row = UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(560f, 56f));
        UiParts.Image(row, MenuLook.PanelLight).raycastTarget = false;
        UiParts.Text(UiParts.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(280f, 44f)), label, 26f, TextAnchor.MiddleLeft);
        RectTransform switchRt = UiParts.Rect(row, "Switch", new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(100f, 44f));
        Image icon = UiParts.Image(switchRt, Color.white);
        icon.sprite = SwitchOff; // a new switch is off; the popup turns it on from the stored value
        // Must exist before the toggle's listener is added, since the listener is a method of this
        // very component.
        var setting = switchRt.gameObject.AddComponent<ToggleSetting>(t =>
        {
            t._enabledSprite = SwitchOn;
            t._disabledSprite = SwitchOff;
            t._toggleIcon = icon;
        });
        Toggle toggle = switchRt.gameObject.AddComponent<Toggle>(t => t.targetGraphic = icon);
        toggle.onValueChanged.AddSceneListener(setting.Toggle);
        return (row.gameObject, toggle);
    }

    /// <summary>
    /// Returns the empty name text for the menu to fill. Across the 560 wide row the label ends at
    /// 100, the name runs from 105 to 355 and the button starts at 390.
    /// </summary>
    private static Text NameRow(RectTransform panel, Action onChange)
    {
        RectTransform row = UiParts.Rect(panel, "PlayerNameRow", new Vector2(0.5f, 1f), new Vector2(0f, -345f), new Vector2(560f, 64f));
        UiParts.Text(UiParts.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(100f, 44f)), "Name", 24f, TextAnchor.MiddleLeft)
            .color = MenuLook.Accent;
        Text name = UiParts.Text(UiParts.Rect(row, "PlayerName", new Vector2(0f, 0.5f), new Vector2(230f, 0f), new Vector2(250f, 44f)), "", 28f, TextAnchor.MiddleLeft);
        UiParts.LabelledButton(UiParts.Rect(row, "ChangeName", new Vector2(1f, 0.5f), new Vector2(-85f, 0f), new Vector2(170f, 56f)),
            MenuLook.PanelLight, "Change", 24f, onChange);
        return name;
    }
}
