/*
 * Carries out the scene changes as coroutines that share one shape: fade in, load and unload
 * scenes, then end in FinishEntering or FinishLeaving. SetState marks each phase on the loader
 * along the way. The scene names come from Config, and the two finishers report InGame as their
 * last step. Reload stays within the menus, so it does its own fade-out and leaves InGame alone.
 */
using System.Collections;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Matchmaking;

namespace Quenthorn.Meta.Flow;

public sealed partial class IntegrationManager
{
    private IEnumerator ToMatchMakingFromMenus() => EnterGameFromMenus(withMatchMaking: true);

    private IEnumerator FromMenusToGame() => EnterGameFromMenus(withMatchMaking: false);

    // Only the way through matchmaking makes the first game scene the active one.
    private IEnumerator EnterGameFromMenus(bool withMatchMaking)
    {
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return LoadGameScenes(loader, makeFirstActive: withMatchMaking);
        if (withMatchMaking) yield return loader.LoadSceneAdditive(MATCH_MAKING);
        loader.SetState(SceneLoadingState.UnloadingOld);
        // The menu goes only after the next scenes are loaded, so there is something to show when
        // the fade ends.
        yield return loader.UnloadScene(MAIN_MENU);
        yield return FinishEntering(loader, inTutorial: false);
    }

    // "GameEnd" loads before the game scenes go; "MatchEnd" after.
    private IEnumerator FromGameToMetaMenu()
    {
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return loader.LoadSceneAdditive(MAIN_MENU);
        // A forfeited match goes to the menu without the result scene.
        if (!MatchData.forfeit) yield return loader.LoadSceneAdditive(GAME_END);
        loader.SetState(SceneLoadingState.UnloadingOld);
        yield return UnloadGameScenes(loader);
        yield return FinishLeaving(loader);
    }

    private IEnumerator FromGameToMetaMenusWthMatchEnd() => LeaveGame(withMatchEnd: true);

    private IEnumerator FromGameToMetaMenuBasic() => LeaveGame(withMatchEnd: false);

    private IEnumerator LeaveGame(bool withMatchEnd)
    {
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return loader.LoadSceneAdditive(MAIN_MENU);
        loader.SetState(SceneLoadingState.UnloadingOld);
        yield return UnloadGameScenes(loader);
        if (withMatchEnd)
        {
            // The state steps back to LoadingAsync because "MatchEnd" loads after the unloading,
            // so anyone following the state sees that phase twice.
            loader.SetState(SceneLoadingState.LoadingAsync);
            yield return loader.LoadSceneAdditive(MATCH_END);
        }
        yield return FinishLeaving(loader);
    }

    private IEnumerator Reload()
    {
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.UnloadingOld);
        // Unloading comes first here because the old and new scenes share one name; loading first
        // would leave two "MainMenu" scenes to tell apart.
        yield return loader.UnloadScene(MAIN_MENU);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return loader.LoadSceneAdditive(MAIN_MENU);
        loader.SetState(SceneLoadingState.TransitioningOut);
        yield return loader.DoTransitionOut(TransitionType.Crossfade);
        loader.SetState(SceneLoadingState.Done);
    }

    private IEnumerator GoToMatchMakingFromTutorial()
    {
        // Set directly rather than through SetInGame, so OnInGameChanged does not report false
        // here; FinishEntering reports true at the end.
        InGame = false;
        InTutorial = false;
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.UnloadingOld);
        // The extra scenes go first; "Tutorial" itself stays until the game scenes and matchmaking
        // are loaded.
        foreach (string scene in Config.ExtraTutorialSceneNames) yield return loader.UnloadScene(scene);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return LoadGameScenes(loader, makeFirstActive: true);
        yield return loader.LoadSceneAdditive(MATCH_MAKING);
        loader.SetState(SceneLoadingState.UnloadingOld);
        yield return loader.UnloadScene(TUTORIAL);
        yield return FinishEntering(loader, inTutorial: false);
    }

    private static IEnumerator FadeIn(SceneLoader loader)
    {
        loader.SetState(SceneLoadingState.TransitioningIn);
        yield return loader.DoTransitionIn(TransitionType.Crossfade);
    }

    private static IEnumerator LoadGameScenes(SceneLoader loader, bool makeFirstActive)
    {
        var names = Config.GameSceneNames;
        for (int i = 0; i < names.Count; i++)
        {
            yield return loader.LoadSceneAdditive(names[i]);
            var scene = SceneManager.GetSceneByName(names[i]);
            // The order of GameSceneNames matters, as only its first scene can become active.
            // GetSceneByName gives an invalid scene when none of that name is loaded.
            if (makeFirstActive && i == 0 && scene.IsValid()) SceneManager.SetActiveScene(scene);
        }
    }

    private static IEnumerator UnloadGameScenes(SceneLoader loader)
    {
        foreach (string name in Config.GameSceneNames) yield return loader.UnloadScene(name);
    }

    // TransitioningOut comes after "MainMenu" is gone and before InGame turns true: the game's set-up starts on it.
    private IEnumerator FinishEntering(SceneLoader loader, bool inTutorial)
    {
        loader.SetState(SceneLoadingState.TransitioningOut);
        // With this setting off, the method neither fades out nor reports Done, and the state
        // stays at TransitioningOut.
        if (Config.MetaHandlesTransitionOut)
        {
            yield return loader.DoTransitionOut(TransitionType.Crossfade);
            loader.SetState(SceneLoadingState.Done);
        }
        // Set before SetInGame, so that OnInGameChanged listeners already see it. Passing false
        // leaves the old value as it is.
        if (inTutorial) InTutorial = true;
        SetInGame(true);
    }

    /// <summary>
    /// Unlike FinishEntering, this fades out whatever MetaHandlesTransitionOut says, and InGame
    /// turns false only after the fade.
    /// </summary>
    private IEnumerator FinishLeaving(SceneLoader loader)
    {
        loader.SetState(SceneLoadingState.TransitioningOut);
        yield return loader.DoTransitionOut(TransitionType.Crossfade);
        loader.SetState(SceneLoadingState.Done);
        SetInGame(false);
    }
}
