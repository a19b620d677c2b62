using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Run;

// The game scenes over the managers a run needs; stages carry the stage hook that clears them.
public static class RunFixture
{
    public const string MAIN_MENU = "MainMenu";
    public const string GAME_END = "GameEnd";

    // A two-player game starts past the one-time explanation, which holds play while it is up.
    public static void ChoosePlayMode(bool onePlayer)
    {
        PlayModeSwitch.selectedPlayModeIs1P = onePlayer;
        KavriGameManager.Instance!.Record.P2TutorialShown = true;
    }

    public static bool IsLoaded(string scene) => SceneManager.GetSceneByName(scene).isLoaded;

    public static bool BackInTheMenus() =>
        IsLoaded(MAIN_MENU) && !IsLoaded(GameSetupScene.NAME) && !IsLoaded(GameUIScene.NAME) && !IsLoaded(DungeonLevelScene.NAME)
        && SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.Done && !RunServices.InGame;

    public static TestHost StartFromGameSetup(Action? beforeSetup = null)
    {
        var host = TestHost.Create(RegisterScenes);
        ManagersFixture.Start(host);
        beforeSetup?.Invoke();
        // The meta layer's move into the game ends with the fade out, which starts the set-up.
        SceneLoader.Instance!.SetState(SceneLoadingState.TransitioningOut);
        SceneManager.LoadSceneAsync(GameSetupScene.NAME, LoadSceneMode.Additive);
        return host;
    }

    // Stage 1 of a one-player run, built from the given designer level.
    public static TestHost StartStageOn(LevelIdWithCode level)
    {
        TestHost host = StartFromGameSetup(() => ChoosePlayMode(true));
        host.RunUntil(() => DungeonManager.InstanceExists);
        DungeonManager.Instance!._levels = new LevelListScriptable { RegularLevels = { level } };
        host.RunUntil(() => DungeonManager.Instance!.GetCurrentDepth() == 1 && DungeonManager.Instance.LevelState == LevelState.Started);
        return host;
    }

    // The whole road: the menu's play button hands over to the game scenes through the meta layer.
    public static TestHost StartFromTheMenu(Action? beforePlay = null)
    {
        var host = TestHost.Create(RegisterScenes);
        ManagersFixture.Start(host);
        beforePlay?.Invoke();
        SceneLoader.Instance!.SetState(SceneLoadingState.Done);
        SceneManager.LoadSceneAsync(MAIN_MENU, LoadSceneMode.Additive);
        host.RunUntil(() => IsLoaded(MAIN_MENU));
        IntegrationManager.Instance!.ToGame();
        return host;
    }

    private static void RegisterScenes()
    {
        GameScenes.RegisterAll();
        ManagersFixture.Register();
        // The menus the finished run returns to are not under test here.
        SceneRegistry.Register(MAIN_MENU, _ => new GameObject(MAIN_MENU));
        SceneRegistry.Register(GAME_END, _ => new GameObject(GAME_END));
        SceneRegistry.Register(DungeonLevelScene.NAME, scene =>
        {
            DungeonLevelScene.Build(scene);
            new GameObject("StageHook").AddComponent<StageHook>();
        });
    }
}
