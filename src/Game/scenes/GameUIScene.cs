namespace Quenthorn.Scenes;

// Stays loaded through a run while the stages change beneath it.
public static class GameUIScene
{
    public const string NAME = "GameUI";

    public static void Build(Scene scene) => new GameObject("GameUI");
}
