/*
 * Describes a popup whose root holds a centred 560 by 280 panel, with the given name as its title
 * and a No and a Yes button below. The parts are built first because the Popup component, added
 * last, is handed references to them.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The popup manager's test templates: a title and two buttons, queued or stacked by the caller.
internal static class TestPopupTemplate
{
    public static ObjectTemplate Create(string name, Color panelColor) => new(name, root =>
    {
        UiParts.Frame(root);
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 280f));
        UiParts.Image(panel, panelColor);
        Text title = UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(520f, 60f)), name, 32f);
        Button no = LabelledButton(panel, "No", -130f);
        Button yes = LabelledButton(panel, "Yes", 130f);
        root.AddComponent<Popup>(p =>
        {
            p.TitleLabel = title;
            p.NegativeButton = no;
            p.PositiveButton = yes;
        });
    });

    /// <summary>
    /// The anchor is the panel's bottom centre and x shifts from it: set 260 apart and 200 wide,
    /// the two buttons leave a gap of 60.
    /// </summary>
    private static Button LabelledButton(RectTransform panel, string label, float x) =>
        UiParts.LabelledButton(UiParts.Rect(panel, label, new Vector2(0.5f, 0f), new Vector2(x, 70f), new Vector2(200f, 64f)),
            Color.FromRgba(70, 90, 140), label, 26f);
}
