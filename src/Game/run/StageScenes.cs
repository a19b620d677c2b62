using System.Collections;

namespace Quenthorn.Game.Run;

// Scene steps of the run: an additive load does nothing for a loaded scene, an unload nothing
// for a scene that is not loaded.
public static class StageScenes
{
    public const string GAME_SETUP = "GameSetup";
    public const string GAME_UI = "GameUI";
    public const string DUNGEON_LEVEL = "DungeonLevel";
    public const string TUTORIAL_SCENE = "TutorialScene";
    public const string TUTORIAL_ENTRY = "Tutorial";
    public const string GAME_OVER = "GameOver";
    public const string GAME_OVER_2P = "GameOver2P";
    public const string TEST_SCENE = "TestScene";
    public const string SPLASH = "Splash";
    public const string MAIN_MENU = "MainMenu";
    public const string LEVEL_EDITOR = Levels.Editor.DeveloperMenu.LEVEL_EDITOR_SCENE;

    public static IEnumerator LoadAdditive(string sceneName)
    {
        if (SceneManager.GetSceneByName(sceneName).isLoaded) yield break;
        yield return SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
    }

    public static IEnumerator Unload(params string[] sceneNames)
    {
        foreach (string sceneName in sceneNames)
            if (SceneManager.GetSceneByName(sceneName).isLoaded)
                yield return SceneManager.UnloadSceneAsync(sceneName);
    }
}
