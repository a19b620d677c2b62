namespace Quenthorn.Scenes;

/// <summary>Registers every scene the game can load by name.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        SceneRegistry.Register("Splash", _ => new GameObject("Splash"));
        SceneRegistry.Register(GameSetupScene.NAME, GameSetupScene.Build);
        SceneRegistry.Register(GameUIScene.NAME, GameUIScene.Build);
        SceneRegistry.Register(DungeonLevelScene.NAME, DungeonLevelScene.Build);
    }
}
