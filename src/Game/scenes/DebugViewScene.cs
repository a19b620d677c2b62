/*
 * Builds a canvas holding one label, whose text starts empty beside its DebugState component, and
 * hands that canvas to the hider.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;

namespace Quenthorn.Scenes;

/// <summary>Debug builds only: the start-up state on screen, switched with H.</summary>
internal static class DebugViewScene
{
    public const string NAME = "DebugView";
    /// <summary>
    /// Higher than the popup canvas's 100, so this canvas draws over popups.
    /// </summary>
    private const int DEBUG_SORTING_ORDER = 200;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceCanvas("DebugCanvas", DEBUG_SORTING_ORDER);
        UiObjects.PlaceLabel(canvas, "BootstrapState", "", 16f, 0.92f, 0.98f).gameObject.AddComponent<DebugState>();
        SceneObjects.Place<DebugViewHider>(hider => hider._debugCanvas = canvas.gameObject);
    }
}
