/*
 * Shares the loading state and the in-game flag across scenes through statics. DungeonSceneMoves
 * sets the state, each change is announced by an event, and GameSetup waits on that event to start
 * or hand back a run.
 */
using System.Collections;

namespace Quenthorn.Game.Run;

// Everything the run asks of the framework and the meta layer, in one place.
public static class RunServices
{
    public enum LoadingState
    {
        None,
        TransitioningIn,
        LoadingAsync,
        UnloadingOld,
        TransitioningOut,
        Done,
    }

    public const int RUNS_ENDED_COUNTER = 1001;
    public const int KILLS_COUNTER = 1002;
    public const int STAGES_COUNTER = 1003;

    /// <summary>
    /// Starting at Done means a GameSetup that wakes before any scene move subscribes and waits,
    /// since only TransitioningOut makes it act at once.
    /// </summary>
    private static LoadingState _state = LoadingState.Done;

    static RunServices() => StaticReset.Register(() =>
    {
        _state = LoadingState.Done;
        LoadingStateChanged = null;
        InGame = false;
    });

    public static event Action<LoadingState>? LoadingStateChanged;

    public static LoadingState CurrentLoadingState => _state;

    /// <summary>
    /// The state is stored before the event is raised, so handlers that read CurrentLoadingState
    /// see the new value. They run inside this call, and setting the same state twice announces it
    /// twice.
    /// </summary>
    public static void SetLoadingState(LoadingState state)
    {
        _state = state;
        LoadingStateChanged?.Invoke(state);
    }

    public static IEnumerator TransitionIn() { yield break; }

    public static IEnumerator TransitionOut() { yield break; }

    public static void ReportProgression(int counter, int amount) { }

    public static void LogEvent(string name, Dictionary<string, object> parameters) { }

    public static bool InGame { get; set; }

    public static bool IsOnePlayerMode => true;

    public static bool IsTutorialDue() => false;

    public static void HandBackOnePlayerRun(int score, bool isHighScore, int depth, int reward) { }

    public static void HandBackTwoPlayerRun() { }

    public static void GameEnded() { }

    public static void SetForfeit(bool forfeit) { }

    public static void SetTutorialDone(string fromId) { }

    public static void PlayGameMusic() { }

    public static void PlayStartLevelSound() { }
}
