/*
 * Plays the game from the main menu through a run and back, with all scenes registered on a
 * TestHost. Each test starts with PastTheTutorial.ReachTheMainMenu, clicks Play and then waits for
 * scenes and flags, because a click only takes effect over the following frames. Runs are cut
 * short by setting the score in RunData and ending them by GameOver or the pause menu. Balances
 * taken before and after show what a run cost and paid.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Scenes;

// The main road of a one-player game, as a new player takes it: the terms, the menu, Play, the
// matchmaking screen, a run, the game end with its reward, and back to the menu.
[Collection("Engine")]
public sealed class MainRoadTests
{
    private const int MAX_FRAMES = 3_000;

    private static bool Loaded(string scene) => SceneManager.GetSceneByName(scene).isLoaded;

    /// <summary>
    /// Tuples are compared by position, so an expected tuple has to keep this order: coins, gems,
    /// energy, xp, trophies.
    /// </summary>
    private static (int coins, int gems, int energy, int xp, int trophies) Balances()
    {
        var currencies = CurrencyManager.Instance!;
        var profile = PlayerProfileManager.Instance!;
        return (currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value, currencies.GetCurrencyAmount(CurrencyIds.Gem)!.Value,
            currencies.GetCurrencyAmount(CurrencyIds.Energy)!.Value, profile.GetPlayerExperience(), profile.GetTrophyCount());
    }

    // The first stage is built behind the matchmaking screen; its play waits until the screen has slid away.
    [Fact]
    public void TheFirstStageWaitsUntilTheMatchmakingScreenHasSlidAway()
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        PastTheTutorial.ReachTheMainMenu(host);
        host.ClickUi(Object.FindObjectOfType<PlayButton>()!.transform.Find("PlayButton")!.gameObject);
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started, MAX_FRAMES);
        // The rest of the test only means something while the level has started and this screen
        // still covers it.
        Assert.True(Loaded(MatchmakingScreen.SCENE_NAME));

        // ToArray keeps the positions of this moment, so the comparison below sets old values
        // against new ones.
        Vector3[] enemies = AIController.ActiveEnemyAIs.Select(e => e.transform.position).ToArray();
        Vector3 p1 = PlayerHelper.Player1!.transform.position;
        // The host goes on for half a second while the game's time scale is 0, so enemies, player
        // and score must not change.
        host.StepSeconds(0.5);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(enemies, AIController.ActiveEnemyAIs.Select(e => e.transform.position).ToArray());
        Assert.Equal(p1, PlayerHelper.Player1!.transform.position);
        Assert.Equal(0, RunData.Instance.score);

        host.RunUntil(() => !Loaded(MatchmakingScreen.SCENE_NAME), MAX_FRAMES);
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AFreshPlayerPlaysARunAndComesBackWithExactlyTheRewardAndTheEnergySpent()
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        PastTheTutorial.ReachTheMainMenu(host);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        // Taken before Play is clicked, so the energy price of the run is still in it.
        var before = Balances();

        host.ClickUi(Object.FindObjectOfType<PlayButton>()!.transform.Find("PlayButton")!.gameObject);
        host.RunUntil(() => Object.FindObjectOfType<MatchmakingScreen>()?.Searching == true, MAX_FRAMES);
        Assert.False(Loaded("MainMenu"));
        host.RunUntil(() => !Loaded(MatchmakingScreen.SCENE_NAME), MAX_FRAMES);
        // The name "..." must have been replaced by the time the screen is gone.
        Assert.NotEqual("...", MatchData.opponentName);

        DungeonManager dungeon = DungeonManager.Instance!;
        host.RunUntil(() => dungeon.LevelState == LevelState.Started, MAX_FRAMES);
        // Gives the run a result without playing it; GameOver then ends it at once.
        RunData.Instance.score = 450;
        dungeon.GameOver();
        host.RunUntil(() => Loaded(GameEndScreen.SCENE_NAME) && RewardPopup.ShowingRewards, MAX_FRAMES);
        // The reward has to be picked up while the popup is open, because the popup no longer
        // exists at the end of the test.
        RewardConfigScriptable reward = Object.FindObjectOfType<RewardPopup>()!.Reward!;
        host.RunUntil(() => !RewardPopup.ShowingRewards, MAX_FRAMES);
        GameEndScreen screen = Object.FindObjectOfType<GameEndScreen>()!;
        host.RunUntil(() => screen._menu!.interactable, MAX_FRAMES);

        host.ClickUi(screen._menu!.gameObject);
        host.RunUntil(() => !Loaded(GameEndScreen.SCENE_NAME), MAX_FRAMES);

        Assert.True(Loaded("MainMenu"));
        Assert.Equal(RewardIds.MatchReward1, reward.id);
        // The run costs 4 energy. Everything else may change by exactly the reward, so a reward
        // granted twice or not at all fails here.
        Assert.Equal((before.coins + reward.coins, before.gems + reward.gems, before.energy - 4 + reward.energy,
            before.xp + reward.xp, before.trophies + reward.trophies), Balances());
        Assert.Null(Object.FindObjectOfType<RewardPopup>());
        Assert.Empty(host.Errors.Select(e => e.Message));
    }

    // A popup stacked over the end screen (the settings, an offer of the shop) hides the run's popup under
    // it: the claim waits until that popup is closed, and then plays out on the popup in view.
    [Fact]
    public void APopupOverTheGameEndScreenHoldsTheClaimUntilItIsClosed()
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        PastTheTutorial.ReachTheMainMenu(host);
        host.ClickUi(Object.FindObjectOfType<PlayButton>()!.transform.Find("PlayButton")!.gameObject);
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started
            && !Loaded(MatchmakingScreen.SCENE_NAME), MAX_FRAMES);
        DungeonManager.Instance!.GameOver();
        host.RunUntil(() => Loaded(GameEndScreen.SCENE_NAME) && RewardPopup.ShowingRewards, MAX_FRAMES);
        // Kept in a variable because the popup is about to become inactive under the stacked one.
        RewardPopup rewards = Object.FindObjectOfType<RewardPopup>()!;

        // Borrows a real popup from the first stackable opener that has one. Inactive openers are
        // searched too, and First throws if there is none.
        ObjectTemplate stacked = Object.FindObjectsOfType<Quenthorn.Framework.Popups.PopupOpener>(includeInactive: true)
            .First(o => o._stackable && o.popupGameobject != null).popupGameobject!;
        var over = Quenthorn.Framework.Popups.PopupManager.Instance!.ShowPopup(stacked, true)!;
        // Even after four seconds the claim must not have begun, and waiting hidden must not log
        // errors.
        host.StepSeconds(4);
        Assert.False(rewards.gameObject.activeInHierarchy);
        Assert.False(rewards.IsClaiming);
        Assert.Empty(host.Errors.Select(e => e.Message));

        over.Destroy();
        // Waiting for the claim to start, and only then for the rewards to end, shows that it was
        // put off and not dropped.
        host.RunUntil(() => rewards.IsClaiming, MAX_FRAMES);
        host.RunUntil(() => !RewardPopup.ShowingRewards, MAX_FRAMES);
        Assert.Empty(host.Errors.Select(e => e.Message));
    }

    // "Menu" on the pause popup ends the match: the run's score, league score and reward count, and
    // the match-end screen shows the result against the opponent before the menu.
    [Theory]
    [InlineData(true, 900, 0)]
    [InlineData(true, 100, 0)]
    [InlineData(false, 900, 300)]
    [InlineData(false, 300, 900)]
    public void ARunEndedWithMenuGoesThroughTheMatchEndScreenAndBackToTheMenu(bool onePlayer, int score, int redScore)
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        PastTheTutorial.ReachTheMainMenu(host);
        // Set before Play is clicked, as it chooses the mode of the match.
        PlayModeSwitch.selectedPlayModeIs1P = onePlayer;
        var before = Balances();
        // Both are kept as starting points, since the checks at the end look at the change and not
        // the total.
        int leagueBefore = PlayerProfileManager.Instance!.GetPlayerScore();
        int winsBefore = ProgressionManager.Instance!.GetCurrentProgression(ProgressionIds.CustomProgression1);

        // More than one play button may exist, so the one that is active in the scene is clicked.
        host.ClickUi(Object.FindObjectsOfType<PlayButton>().First(b => b.gameObject.activeInHierarchy).transform.Find("PlayButton")!.gameObject);
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started
            && StagePlay.GameStarted && !Loaded(MatchmakingScreen.SCENE_NAME), MAX_FRAMES);
        // In a two-player run the total is the sum of both sides: 900 and 300 give 1200, split as
        // (900, 300). A one-player run has only the total, and both side scores stay 0.
        RunData.Instance.score = score + (onePlayer ? 0 : redScore);
        (RunData.Instance.p1Score, RunData.Instance.p2Score) = onePlayer ? (0, 0) : (score, redScore);
        // The first two-player game opens with its explanation.
        if (Quenthorn.Framework.Popups.PopupManager.Instance!.GetActivePopup() is { } tutorial) tutorial.PositiveButtonClicked();
        host.Step();
        Object.FindObjectOfType<Quenthorn.Game.Hud.UIScript>()!.OnClickPause();
        host.Step();

        host.ClickUi(Object.FindObjectOfType<Quenthorn.Game.Hud.PauseMenuButton>()!.Menu!.gameObject);
        host.RunUntil(() => Loaded(MatchEndScreen.SCENE_NAME), MAX_FRAMES);
        host.Step(5);

        MatchEndPopup popup = Object.FindObjectOfType<MatchEndPopup>()!;
        // Against a matched opponent the other score comes from MatchData, so the test data cannot
        // fix who wins and the result is worked out here. With two players it is the red score.
        int opponentScore = onePlayer ? MatchData.opponentScore : redScore;
        // A tie counts as a win. The row 900 against 300 shows "900 - 300" and victory; 300
        // against 900 shows defeat.
        bool won = score >= opponentScore;
        Assert.Equal(score + " - " + opponentScore, popup.Score!.text);
        Assert.Equal(won, MatchData.playerWon);
        Assert.Equal(won, popup._victory!.activeSelf);
        Assert.Equal(!won, popup._defeat!.activeSelf);
        // Leaving through the pause menu is an ordinary end of the match, not a forfeit.
        Assert.False(popup._forfeit!.activeSelf);
        MatchEndScreen screen = Object.FindObjectOfType<MatchEndScreen>()!;
        host.StepSeconds(1.5 + 3.5);                  // the claim of the reward's three kinds
        // The screen may already have closed by itself, in which case it compares equal to null
        // and there is nothing to click.
        host.RunUntil(() => screen == null || screen._menu!.interactable, MAX_FRAMES);
        if (screen != null) host.ClickUi(screen._menu!.gameObject);
        host.RunUntil(() => !Loaded(MatchEndScreen.SCENE_NAME), MAX_FRAMES);

        Assert.True(Loaded("MainMenu"));
        // The scenes of the run must be gone too, not just hidden behind the menu.
        Assert.False(Loaded("DungeonLevel") || Loaded("GameUI") || Loaded("GameSetup"));
        var after = Balances();
        if (onePlayer)
        {
            // One player gets the configured coins, adds the run's score to the league score, and
            // moves the progression by one only after a win. With two players the coins must stay
            // as they were.
            RewardConfigScriptable reward = Quenthorn.Meta.Config.GameWrapper.Instance!.GetRewardConfig(RewardIds.MatchReward1)!;
            Assert.Equal(before.coins + reward.coins, after.coins);
            Assert.Equal(leagueBefore + score, PlayerProfileManager.Instance!.GetPlayerScore());
            Assert.Equal(won ? 1 : 0, ProgressionManager.Instance!.GetCurrentProgression(ProgressionIds.CustomProgression1) - winsBefore);
        }
        else Assert.Equal(before.coins, after.coins);
        Assert.Empty(host.Errors.Select(e => e.Message));
    }
}
