namespace Quenthorn.Scenes;

/// <summary>Debug builds only: the start-up state on screen.</summary>
internal static class DebugViewScene
{
    public const string NAME = "DebugView";

    public static void Build(Scene scene)
    {
    }
}
