/*
 * Describes two popups with the same layout: a large number, one line of explanation and a close
 * button. Each method builds its own number text and ends by giving it, still empty, to the
 * component for that value, while Line and Close supply the shared parts.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The small popups of the top bar's level and trophy counters.
internal static class InfoPopupTemplate
{
    public static ObjectTemplate PlayerLevel() => new("PlayerLevelPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(560f, 340f), "Player level");
        Text level = UiParts.Text(UiParts.Rect(panel, "Level", new Vector2(0.5f), new Vector2(0f, 35f), new Vector2(300f, 90f)), "", 72f);
        Line(panel, "Play runs and open rewards to gain experience.");
        Close(root, panel);
        root.AddComponent<PlayerLevelPopup>(p => p._playerLevelText = level);
    });

    public static ObjectTemplate Trophies() => new("TrophiesPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(560f, 340f), "Trophies");
        Text count = UiParts.Text(UiParts.Rect(panel, "Count", new Vector2(0.5f), new Vector2(0f, 35f), new Vector2(300f, 90f)), "", 72f);
        Line(panel, "Win league matches to earn trophies.");
        Close(root, panel);
        root.AddComponent<TrophyCountText>(t => t._text = count);
    });

    /// <summary>
    /// Sits 7 units below the number box, which ends 10 under the panel's centre; the text has a
    /// height of 50 to fit in.
    /// </summary>
    private static void Line(RectTransform panel, string text) =>
        UiParts.Text(UiParts.Rect(panel, "Line", new Vector2(0.5f), new Vector2(0f, -42f), new Vector2(520f, 50f)), text, 22f);

    /// <summary>
    /// Adds the Popup that the button destroys, so callers must not add another. The button comes
    /// first and its handler reads the variable at the press, when it is set.
    /// </summary>
    private static void Close(GameObject root, RectTransform panel)
    {
        Popup? popup = null;
        PopupParts.CloseButton(root, panel, 0f, MenuLook.PanelLight, () => popup!.Destroy());
        popup = root.AddComponent<Popup>();
    }
}
