using Quenthorn.Game.Run;

namespace Quenthorn.Scenes.Editor;

// Debug builds only: a stage like any other, built from the editor's level instead of the level list.
internal static class TestLevelScene
{
    public const string NAME = StageScenes.TEST_SCENE;

    public static void Build(Scene scene)
    {
        DungeonLevelScene.Build(scene);
        SceneObjects.Place<TestLevelStarter>();
    }
}
