/*
 * Waits until the scene loader reports TransitioningOut or Done, then goes one of three ways: into
 * the tutorial, into a new dungeon, or back to the menus. Awake acts at once when the loader is
 * already transitioning out, and otherwise subscribes SceneChanged, which leads to Act. The InGame
 * flag links two loads of this scene: starting a run sets it, and a later load that finds it set
 * fills MatchData from RunData, clears the flag and hands over to the match end or the
 * IntegrationManager.
 */
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Run;

// Starts a run when the meta layer brings up the game scenes, and hands the finished run back
// when the run controller loads this scene again.
public sealed class GameSetup : ScriptBehaviour
{
    // Hands a match ended with the pause menu's "Menu" over to the match-end scene.
    internal ReturnToMenu? _returnToMenu;
    private bool _acted;
    private SceneLoader? _loader;

    protected override void Awake()
    {
        if (RunServices.CurrentLoadingState == SceneLoadingState.TransitioningOut)
        {
            Act();
            return;
        }
        _loader = SceneLoader.Instance;
        if (_loader != null) _loader.OnSceneLoadingStateChanged += SceneChanged;
    }

    protected override void OnDestroy() => Unsubscribe();

    public void SceneChanged(SceneLoadingState state)
    {
        if (state is not (SceneLoadingState.TransitioningOut or SceneLoadingState.Done)) return;
        Unsubscribe();
        Act();
    }

    private void Unsubscribe()
    {
        if (_loader != null) _loader.OnSceneLoadingStateChanged -= SceneChanged;
        _loader = null;
    }

    private void Act()
    {
        // SceneChanged is public and may be called again after the set-up; the flag keeps a second
        // call from starting another run.
        if (_acted) return;
        _acted = true;
        // The tutorial is asked about first, so while it is due it wins even over a set InGame
        // flag.
        if (RunServices.IsTutorialDue())
            SetupTutorial();
        else if (RunServices.InGame)
            SetupTheMenus();
        else
            SetupTheGame();
    }

    private static void SetupTheGame()
    {
        KavriGameManager.Instance?.SetGameType(PlayModeSwitch.selectedPlayModeIs1P ? GameType.P1 : GameType.P2);
        Screen.orientation = PlayModeSwitch.selectedPlayModeIs1P ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        DungeonManager.Instance?.StartDungeon();
        MarkGameStarted();
    }

    private static void SetupTutorial()
    {
        KavriGameManager.Instance?.SetGameType(GameType.P1);
        Screen.orientation = ScreenOrientation.Portrait;
        DungeonManager.Instance?.GoToTutorialLevel();
        MarkGameStarted();
    }

    private static void MarkGameStarted()
    {
        if (KavriGameManager.Instance is { } game) game.gameStartTime = Time.time;
        RunServices.InGame = true;
    }

    private void SetupTheMenus()
    {
        RunServices.InGame = false;
        Screen.orientation = ScreenOrientation.Portrait;
        // Read before MatchData is rebuilt and written back after it, so the rebuild cannot change
        // the flag.
        bool forfeit = MatchData.forfeit;
        if (PlayModeSwitch.selectedPlayModeIs1P)
            HandBackOnePlayerRun(forfeit);
        else
        {
            MatchData.ConstructMatchDataAfterTwoPlayerRun(RunData.Instance.p1Score, RunData.Instance.p2Score);
            MatchData.forfeit = forfeit;
        }
        if (DungeonManager.InstanceExists && DungeonManager.Instance!.EndsThroughMatchEnd && _returnToMenu != null)
            _returnToMenu.OnClick();
        else
            IntegrationManager.Instance?.GameEnded();
    }

    private static void HandBackOnePlayerRun(bool forfeit)
    {
        int score = RunData.Instance.score;
        int depth = DungeonManager.Instance?.GetCurrentDepth() ?? 0;
        MatchData.ConstructMatchDataAfterRun(score);
        MatchData.forfeit = forfeit;
        KavriGameManager? game = KavriGameManager.Instance;
        // Compared before SetHighScore overwrites the old value, and strictly: with 500 stored, a
        // run of 500 is no high score, while 501 is.
        MatchData.isHighScore = game != null && score > game.GetHightScore();
        if (MatchData.isHighScore) game!.SetHighScore(score);
        // The league gets the profile's score plus this run's, so 1200 and 300 report 1500;
        // without a profile manager the run counts alone.
        int leagueScore = (PlayerProfileManager.Instance?.GetPlayerScore() ?? 0) + score;
        LeagueManager.Instance?.UpdatePlayerScore(leagueScore, "Game", $"Depth_{depth}", false);
        MatchData.playerRewardGained = RunReward.ForDepth(depth);
    }
}
