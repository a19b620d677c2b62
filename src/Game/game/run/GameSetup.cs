/*
 * Decides once per instance whether to start the tutorial, start a normal run or report a finished
 * one. Awake acts at once if the loader is already transitioning out; otherwise it waits for
 * RunServices to announce TransitioningOut or Done. RunServices.InGame carries the decision across
 * scene loads: starting a run sets it and handing one back clears it.
 */
namespace Quenthorn.Game.Run;

// Starts a run when the meta layer brings up the game scenes, and hands the finished run back
// when the run controller loads this scene again.
public sealed class GameSetup : ScriptBehaviour
{
    private bool _acted;

    protected override void Awake()
    {
        if (RunServices.CurrentLoadingState == RunServices.LoadingState.TransitioningOut)
            Act();
        else
            RunServices.LoadingStateChanged += SceneChanged;
    }

    /// <summary>
    /// The event is static and would keep a destroyed object subscribed. Removing a handler that is
    /// not there does nothing, so this also suits an instance that has already acted.
    /// </summary>
    protected override void OnDestroy() => RunServices.LoadingStateChanged -= SceneChanged;

    public void SceneChanged(RunServices.LoadingState state)
    {
        if (state is not (RunServices.LoadingState.TransitioningOut or RunServices.LoadingState.Done)) return;
        RunServices.LoadingStateChanged -= SceneChanged;
        Act();
    }

    private void Act()
    {
        if (_acted) return;
        // Set before the work starts, so a state change raised during it cannot run the set-up
        // twice.
        _acted = true;
        // The tutorial is checked first, so when due it wins even while InGame is set.
        if (RunServices.IsTutorialDue())
            SetupTutorial();
        else if (RunServices.InGame)
            SetupTheMenus();
        else
            SetupTheGame();
    }

    private static void SetupTheGame()
    {
        KavriGameManager.Instance?.SetGameType(RunServices.IsOnePlayerMode ? GameType.P1 : GameType.P2);
        DungeonManager.Instance?.StartDungeon();
        MarkGameStarted();
    }

    private static void SetupTutorial()
    {
        KavriGameManager.Instance?.SetGameType(GameType.P1);
        DungeonManager.Instance?.GoToTutorialLevel();
        MarkGameStarted();
    }

    private static void MarkGameStarted()
    {
        if (KavriGameManager.Instance is { } game) game.gameStartTime = Time.time;
        RunServices.InGame = true;
    }

    private static void SetupTheMenus()
    {
        RunServices.InGame = false;
        int score = RunData.Instance.score;
        // Without a dungeon manager the depth is 0, which RunReward maps to its first reward.
        int depth = DungeonManager.Instance?.GetCurrentDepth() ?? 0;
        if (RunServices.IsOnePlayerMode)
        {
            KavriGameManager? game = KavriGameManager.Instance;
            // Only a strictly greater score counts: 0 against a stored 0 is no high score.
            bool isHighScore = game != null && score > game.GetHightScore();
            if (isHighScore) game!.SetHighScore(score);
            RunServices.HandBackOnePlayerRun(score, isHighScore, depth, RunReward.ForDepth(depth));
        }
        else
            RunServices.HandBackTwoPlayerRun();
        RunServices.GameEnded();
    }
}
