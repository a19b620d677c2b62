using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Game.Cameras;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Devtools;

namespace Quenthorn.Scenes;

/// <summary>Debug builds only: the start-up state and the developer panel on screen, switched with H; the time-scale keys; the developer cameras.</summary>
internal static class DebugViewScene
{
    public const string NAME = "DebugView";
    private const int DEBUG_SORTING_ORDER = 200;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceMenuCanvas("DebugCanvas", DEBUG_SORTING_ORDER);
        UiObjects.PlaceLabel(canvas, "BootstrapState", "", 16f, 0.92f, 0.98f).gameObject.AddComponent<DebugState>();
        DebugPanels.Place(canvas);
        SceneObjects.Place<DebugViewHider>(hider => hider._debugCanvas = canvas.gameObject);
        SceneObjects.Place<TimeController>();
        SceneObjects.Place<UACameraController>();
    }
}
