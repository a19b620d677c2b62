/*
 * Wires a state label and two buttons to one TestScript, and places the popup loader so that there
 * is a popup scene to try them against.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

/// <summary>A developer scene for trying the popup queue and stack by hand.</summary>
internal static class PopupTestScene
{
    public const string NAME = "PopupTest";

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceCanvas("PopupTestCanvas");
        Text state = UiObjects.PlaceLabel(canvas, "PopupManagerState", "", 24f, 0.85f, 0.95f);
        // Placed between the label and the buttons because it needs the first and the buttons need
        // its click methods.
        TestScript panel = SceneObjects.Place<TestScript>(script => script.PopupManagerStateText = state);
        PlaceButton(canvas, "Queued", -180f, panel.ShowPopupClicked);
        PlaceButton(canvas, "Stacked", 180f, panel.ShowPopupStackableClicked);
        SceneObjects.Place<PopupSceneLoader>();
    }

    /// <summary>
    /// x is measured from the middle of the canvas: at -180 and 180 with a width of 300, the two
    /// buttons leave a gap of 60.
    /// </summary>
    private static void PlaceButton(Canvas canvas, string label, float x, Action onClick) =>
        UiParts.LabelledButton(UiParts.Rect(canvas.transform, label, new Vector2(0.5f, 0.1f), new Vector2(x, 0f), new Vector2(300f, 70f)),
            Color.FromRgba(60, 120, 80), label, 26f, onClick);
}
