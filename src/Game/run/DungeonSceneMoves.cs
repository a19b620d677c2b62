using System.Collections;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Game.Run;

// The scene steps between stages and back to the set-up scene, behind the scene loader's fades.
public static class DungeonSceneMoves
{
    public static IEnumerator ToNextStage()
    {
        yield return FadeIn();
        yield return null;
        yield return Load(StageScenes.GAME_UI);
        yield return UnloadOld(StageScenes.DUNGEON_LEVEL, StageScenes.GAME_OVER, StageScenes.GAME_OVER_2P,
            StageScenes.TUTORIAL_SCENE, StageScenes.GAME_SETUP);
        yield return null;
        yield return Load(StageScenes.DUNGEON_LEVEL);
    }

    // Into the tutorial level or a developer's test level, whatever scenes were up before (the
    // tutorial's own set-up scene among them: its part is done once the level is on its way).
    public static IEnumerator ToSingleLevel(string levelScene)
    {
        yield return FadeIn();
        yield return Load(StageScenes.GAME_UI);
        RunServices.SetLoadingState(SceneLoadingState.Done);
        yield return null;
        yield return UnloadOld(StageScenes.TUTORIAL_SCENE, StageScenes.TEST_SCENE, StageScenes.SPLASH,
            StageScenes.DUNGEON_LEVEL, StageScenes.MAIN_MENU, StageScenes.GAME_OVER, StageScenes.GAME_OVER_2P,
            StageScenes.GAME_SETUP, StageScenes.LEVEL_EDITOR, StageScenes.TUTORIAL_ENTRY);
        yield return null;
        yield return Load(levelScene);
    }

    // A test run ends where it was started: the editor takes the place of the game scenes.
    public static IEnumerator BackToEditor()
    {
        yield return FadeIn();
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return SceneManager.LoadSceneAsync(StageScenes.LEVEL_EDITOR, LoadSceneMode.Single);
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.TransitioningOut);
        yield return RunServices.TransitionOut();
        RunServices.SetLoadingState(SceneLoadingState.Done);
    }

    public static IEnumerator BackToGameSetup(string[] currentScenes)
    {
        yield return FadeIn();
        yield return Load(StageScenes.GAME_SETUP);
        // The new set-up scene hands the finished run back on this state, before the old scenes go.
        RunServices.SetLoadingState(SceneLoadingState.Done);
        yield return null;
        yield return UnloadOld(currentScenes);
        RunServices.SetLoadingState(SceneLoadingState.TransitioningOut);
    }

    // Nested steps run inline in the caller's routine, so they add no frame of their own.
    private static IEnumerator FadeIn()
    {
        RunServices.SetLoadingState(SceneLoadingState.TransitioningIn);
        yield return RunServices.TransitionIn();
    }

    private static IEnumerator Load(string sceneName)
    {
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(sceneName);
        yield return null;
    }

    private static IEnumerator UnloadOld(params string[] sceneNames)
    {
        RunServices.SetLoadingState(SceneLoadingState.UnloadingOld);
        yield return StageScenes.Unload(sceneNames);
    }
}
