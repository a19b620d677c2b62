/*
 * Wraps calls to singletons that may be absent: a query then answers with a default, a command
 * does nothing, and a transition ends at once. Callers such as GameSetup can thus take the same
 * steps either way. No state is held here; InGame, for one, lives in IntegrationManager.
 */
using System.Collections;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;

namespace Quenthorn.Game.Run;

// What the run asks of the framework and the meta layer where a missing service must not stop it.
public static class RunServices
{
    public static bool InGame
    {
        // Without a manager a value that was set is lost, and this reads false.
        get => IntegrationManager.Instance?.InGame ?? false;
        set
        {
            if (IntegrationManager.Instance != null) IntegrationManager.Instance.InGame = value;
        }
    }

    /// <summary>
    /// Without a loader the state reads as Done, as if loading had finished.
    /// </summary>
    public static SceneLoadingState CurrentLoadingState =>
        SceneLoader.InstanceExists ? SceneLoader.Instance!.CurrentSceneLoadingState : SceneLoadingState.Done;

    public static void SetLoadingState(SceneLoadingState state)
    {
        if (SceneLoader.InstanceExists) SceneLoader.Instance!.SetState(state);
    }

    public static IEnumerator TransitionIn() =>
        SceneLoader.InstanceExists ? SceneLoader.Instance!.DoTransitionIn(TransitionType.Crossfade) : Empty();

    public static IEnumerator TransitionOut() =>
        SceneLoader.InstanceExists ? SceneLoader.Instance!.DoTransitionOut(TransitionType.Crossfade) : Empty();

    public static bool IsTutorialDue()
    {
        TutorialConfigScriptable? config = GameWrapper.Instance?.GetScriptableInstance<TutorialConfigScriptable>();
        TutorialManager? tutorial = TutorialManager.Instance;
        // Strictly less: with a gameplayTutorialStage of 2, stages 0 and 1 are due and 2 is not. A
        // missing config or manager counts as not due.
        return config != null && tutorial != null && tutorial.GetTutorialStage() < config.gameplayTutorialStage;
    }

    public static void SetTutorialDone(string fromId)
    {
        TutorialConfigScriptable? config = GameWrapper.Instance?.GetScriptableInstance<TutorialConfigScriptable>();
        if (config != null) TutorialManager.Instance?.SetTutorialStage(config.metaTutorialStartStage, "Tutorial", fromId);
    }

    // Every run report carries the source texts "debug"/"debug".
    public static void ReportProgression(ProgressionIds counter, int amount) =>
        ProgressionManager.Instance?.UpdateProgression(counter, amount, "debug", "debug");

    /// <summary>
    /// Gives callers an enumerator that finishes on its first step, so they can yield it without a
    /// null test.
    /// </summary>
    private static IEnumerator Empty() { yield break; }
}
