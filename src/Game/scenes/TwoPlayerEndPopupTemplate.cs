/*
 * Describes the popup as a template whose callback builds the frame, a dimmed backdrop, the panel
 * with its title and two buttons. The parts come first because the Popup component added last is
 * given references to them: leaving is its negative button, playing again its positive one.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The end of a two-player game: leave for the menus, or play again at once.
internal static class TwoPlayerEndPopupTemplate
{
    public static ObjectTemplate Create() => new("TwoPlayerEndPopup", root =>
    {
        UiParts.Frame(root);
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(640f, 320f));
        UiParts.Image(panel, Color.FromRgba(40, 36, 60));
        Text title = UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 60f)), "Both heroes fell", 36f);
        Button leave = LabelledButton(panel, "Leave", -150f, Color.FromRgba(150, 60, 60));
        Button again = LabelledButton(panel, "Play again", 150f, Color.FromRgba(60, 150, 80));
        root.AddComponent<Popup>(p =>
        {
            p.TitleLabel = title;
            p.NegativeButton = leave;
            p.PositiveButton = again;
        });
    });

    /// <summary>
    /// The label also names the button's object. At x -150 and 150 the centres are 300 apart, so
    /// the 240-wide buttons leave a gap of 60.
    /// </summary>
    private static Button LabelledButton(RectTransform panel, string label, float x, Color color) =>
        UiParts.LabelledButton(UiParts.Rect(panel, label, new Vector2(0.5f, 0f), new Vector2(x, 80f), new Vector2(240f, 70f)), color, label, 28f);
}
