using Quenthorn.Game.Run;
using Quenthorn.Scenes.Editor;
using Quenthorn.Scenes.Matchmaking;
using Quenthorn.Scenes.Rewards;

namespace Quenthorn.Scenes;

/// <summary>Every scene of the game by name; the desktop program and the tests call this once per engine.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        SceneRegistry.Register(SplashScene.NAME, SplashScene.Build);
        SceneRegistry.Register(ManagersMetaScene.NAME, ManagersMetaScene.Build);
        SceneRegistry.Register(PostTOSManagersScene.NAME, PostTOSManagersScene.Build);
        SceneRegistry.Register(DebugViewScene.NAME, DebugViewScene.Build);
        SceneRegistry.Register(PopupScene.NAME, PopupScene.Build);
        SceneRegistry.Register(PopupTestScene.NAME, PopupTestScene.Build);
        SceneRegistry.Register(MainMenuScene.NAME, MainMenuScene.Build);
        SceneRegistry.Register(GameSetupScene.NAME, GameSetupScene.Build);
        // The meta layer enters the gameplay tutorial through a set-up scene of its own name.
        SceneRegistry.Register(StageScenes.TUTORIAL_ENTRY, GameSetupScene.Build);
        SceneRegistry.Register(TutorialLevelScene.NAME, TutorialLevelScene.Build);
        SceneRegistry.Register(GameUIScene.NAME, GameUIScene.Build);
        SceneRegistry.Register(DungeonLevelScene.NAME, DungeonLevelScene.Build);
        SceneRegistry.Register(GameEndScene.NAME, GameEndScene.Build);
        SceneRegistry.Register(MatchMakingScene.NAME, MatchMakingScene.Build);
        SceneRegistry.Register(MatchEndScene.NAME, MatchEndScene.Build);
        // A release build has no developer scenes at all.
        if (!Application.isDebugBuild) return;
        SceneRegistry.Register(LevelEditorScene.NAME, LevelEditorScene.Build);
        SceneRegistry.Register(TestLevelScene.NAME, TestLevelScene.Build);
    }
}
