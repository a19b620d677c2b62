/*
 * Swaps additive scenes through coroutines for the next stage, the tutorial and the return to
 * set-up; nothing happens until they are iterated. Each one fades in, adds a scene before
 * unloading the old ones, and publishes its progress through RunServices, whose listeners act on
 * the states. The order of states is therefore part of the behaviour, and the bare yields let
 * other code run between steps.
 */
using System.Collections;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Game.Run;

// The scene steps between stages and back to the set-up scene, behind the scene loader's fades.
public static class DungeonSceneMoves
{
    public static IEnumerator ToNextStage()
    {
        RunServices.SetLoadingState(SceneLoadingState.TransitioningIn);
        yield return RunServices.TransitionIn();
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(StageScenes.GAME_UI);
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.UnloadingOld);
        // The dungeon level is unloaded here because it is loaded again below, so a stage that
        // follows another starts from a fresh copy.
        yield return StageScenes.Unload(StageScenes.DUNGEON_LEVEL, StageScenes.GAME_OVER, StageScenes.GAME_OVER_2P,
            StageScenes.TUTORIAL_SCENE, StageScenes.GAME_SETUP);
        yield return null;
        // This is the last state the routine sets; it announces neither Done nor TransitioningOut
        // itself.
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(StageScenes.DUNGEON_LEVEL);
        yield return null;
    }

    public static IEnumerator ToTutorial()
    {
        RunServices.SetLoadingState(SceneLoadingState.TransitioningIn);
        yield return RunServices.TransitionIn();
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(StageScenes.GAME_UI);
        yield return null;
        // Done goes out while the old scenes are still loaded, so their listeners hear it before
        // the unload and before the tutorial scene is in.
        RunServices.SetLoadingState(SceneLoadingState.Done);
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.UnloadingOld);
        yield return StageScenes.Unload(StageScenes.TUTORIAL_SCENE, StageScenes.TEST_SCENE, StageScenes.SPLASH,
            StageScenes.DUNGEON_LEVEL, StageScenes.MAIN_MENU, StageScenes.GAME_OVER, StageScenes.GAME_OVER_2P,
            StageScenes.GAME_SETUP);
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(StageScenes.TUTORIAL_SCENE);
        yield return null;
    }

    /// <summary>
    /// The scenes passed in must not include the set-up scene, or it would be unloaded right after
    /// it was loaded.
    /// </summary>
    public static IEnumerator BackToGameSetup(string[] currentScenes)
    {
        RunServices.SetLoadingState(SceneLoadingState.TransitioningIn);
        yield return RunServices.TransitionIn();
        RunServices.SetLoadingState(SceneLoadingState.LoadingAsync);
        yield return StageScenes.LoadAdditive(StageScenes.GAME_SETUP);
        yield return null;
        // The new set-up scene hands the finished run back on this state, before the old scenes go.
        RunServices.SetLoadingState(SceneLoadingState.Done);
        yield return null;
        RunServices.SetLoadingState(SceneLoadingState.UnloadingOld);
        yield return StageScenes.Unload(currentScenes);
        RunServices.SetLoadingState(SceneLoadingState.TransitioningOut);
    }
}
