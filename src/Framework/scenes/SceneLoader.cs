/*
 * Runs a scene change as a coroutine: cover the screen, load the new scene, unload the old ones,
 * choose the active scene, uncover. The steps are yielded in turn, so one ends before the next
 * begins, and nothing happens until the returned enumerator is run. The state is set ahead of
 * covering, loading, unloading and uncovering, and once more at the end; listeners follow it
 * through the event. LoadSceneAdditive, UnloadScene and the transition methods can also run alone,
 * and then leave the state untouched.
 */
using System.Collections;
using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Scenes;

/// <summary>Loads and unloads scenes additively by name behind a full-screen transition and
/// publishes one loading state; every wait is in real time.</summary>
public sealed class SceneLoader : GenericSingleton<SceneLoader>
{
    public List<MenuTransition> Transitions = [];

    private SceneLoadingState _currentSceneLoadingState = SceneLoadingState.Done;

    public event Action<SceneLoadingState>? OnSceneLoadingStateChanged;

    public SceneLoadingState CurrentSceneLoadingState
    {
        get => _currentSceneLoadingState;
        set
        {
            // Setting the current state again raises nothing. The field changes before the event,
            // so a handler that reads the property sees the new state.
            if (value == _currentSceneLoadingState) return;
            _currentSceneLoadingState = value;
            OnSceneLoadingStateChanged?.Invoke(value);
        }
    }

    public void SetState(SceneLoadingState state) => CurrentSceneLoadingState = state;

    /// <summary>
    /// The first entry of the type wins. With no entry the result is null, and the scene change
    /// goes on without a cover or a wait.
    /// </summary>
    public MenuTransition? GetTransititon(TransitionType type) =>
        Transitions.FirstOrDefault(transition => transition.TransitionType == type);

    public IEnumerator LoadSceneAsync(string sceneToLoad, string sceneToUnload, string sceneToSetActive,
        float waitTime, TransitionType transitionTypeIn, TransitionType transitionTypeOut) =>
        LoadSceneAsync(sceneToLoad, [sceneToUnload], sceneToSetActive, waitTime, transitionTypeIn, transitionTypeOut);

    public IEnumerator LoadSceneAsync(string sceneToLoad, List<string> scenesToUnload, string sceneToSetActive,
        float waitTime, TransitionType transitionTypeIn, TransitionType transitionTypeOut)
    {
        SetState(SceneLoadingState.TransitioningIn);
        yield return DoTransitionIn(transitionTypeIn);
        SetState(SceneLoadingState.LoadingAsync);
        yield return LoadHoldingActivation(sceneToLoad, waitTime);
        SetState(SceneLoadingState.UnloadingOld);
        // These frames under the cover also let the new screen's pictures come in before it shows.
        foreach (string scene in scenesToUnload) yield return UnloadScene(scene);
        yield return null;
        Scene active = SceneManager.GetSceneByName(sceneToSetActive);
        // A name that matches no valid scene leaves the active scene as it was.
        if (active.IsValid()) SceneManager.SetActiveScene(active);
        SetState(SceneLoadingState.TransitioningOut);
        yield return DoTransitionOut(transitionTypeOut);
        SetState(SceneLoadingState.Done);
    }

    public IEnumerator LoadSceneAdditive(string sceneToLoad)
    {
        if (SceneManager.GetSceneByName(sceneToLoad).isLoaded) yield break;
        AsyncOperation? load = SceneManager.LoadSceneAsync(sceneToLoad, LoadSceneMode.Additive);
        while (load != null && !load.isDone) yield return null;
    }

    public IEnumerator UnloadScene(string sceneToUnload)
    {
        // A scene that is not loaded is skipped, so the list may name scenes already gone.
        if (!SceneManager.GetSceneByName(sceneToUnload).isLoaded) yield break;
        AsyncOperation? unload = SceneManager.UnloadSceneAsync(sceneToUnload);
        while (unload != null && !unload.isDone) yield return null;
    }

    public IEnumerator DoTransitionIn(TransitionType transitionTypeIn) => PlayTransition(transitionTypeIn, covering: true);

    /// <summary>Starts to cover without waiting; a later <see cref="DoTransitionIn"/> waits only for what is left.</summary>
    public void BeginTransitionIn(TransitionType type) => GetTransititon(type)?.Animator?.SetTrigger("Start");

    public IEnumerator DoTransitionOut(TransitionType transitionTypeOut) => PlayTransition(transitionTypeOut, covering: false);

    private IEnumerator PlayTransition(TransitionType type, bool covering)
    {
        MenuTransition? transition = GetTransititon(type);
        if (transition == null) yield break;
        // The trigger comes before SecondsLeft is read, because that value depends on the
        // direction just set. With StartTime 1 and a CrossfadeTransition already half covered, (1
        // - 0.5) * 0.25 leaves 0.125 seconds to wait, not 1. Without an animator the full time is
        // waited.
        transition.Animator?.SetTrigger(covering ? "Start" : "End");
        float seconds = covering ? transition.StartTime : transition.EndTime;
        // A screen that is already covered (the splash fades in before it hands over) needs no second wait.
        if (transition.Animator?.SecondsLeft is float left) seconds = MathF.Min(seconds, left);
        if (seconds > 0f) yield return new WaitForSecondsRealtime(seconds);
    }

    private static IEnumerator LoadHoldingActivation(string sceneToLoad, float waitTime)
    {
        AsyncOperation load = SceneManager.LoadSceneAsync(sceneToLoad, LoadSceneMode.Additive);
        // Activation is held for the whole waitTime even if loading ends sooner, and must be
        // allowed again before the loop waits for isDone. Zero or less skips the hold.
        if (waitTime > 0f)
        {
            load.allowSceneActivation = false;
            yield return new WaitForSecondsRealtime(waitTime);
            load.allowSceneActivation = true;
        }
        while (!load.isDone) yield return null;
    }
}
