/*
 * Tests the screen shown at the end of a single match: counting the match, granting and claiming
 * its reward, the result mark, and the ways back to the menu. StartWorld sets up the world and the
 * energy, and LoadMatchEnd writes the static MatchData and loads the scene additively. The screen
 * clears the reward from MatchData once it is granted, which is what keeps a second showing from
 * paying again. Waits are written as sums of the delay, the claim and the closing, so a change to
 * one of those timings has to be carried through the tests.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Rewards;

namespace Quenthorn.Game.Tests.Meta.Rewards;

[Collection("Engine")]
public class MatchEndScreenTests
{
    /// <summary>
    /// Kept apart from loading, so a test can change records or MatchData in between, or load the
    /// screen twice.
    /// </summary>
    private static MetaWorld StartWorld(int energy = 20)
    {
        var world = RewardScreens.Start();
        SceneRegistry.Register(MatchEndScene.NAME, MatchEndScene.Build);
        MetaWorld.Currencies.SetCurrencyAmount(CurrencyIds.Energy, energy, 20, "test", "test");
        return world;
    }

    /// <summary>
    /// MatchData must be complete before the scene loads. The opponent's score, the forfeit and the
    /// winner are not touched here; a test that depends on them sets them first.
    /// </summary>
    private static void LoadMatchEnd(MetaWorld world, RewardIds reward, bool onePlayer = true, int playerScore = 300)
    {
        PlayModeSwitch.selectedPlayModeIs1P = onePlayer;
        MatchData.playerScore = playerScore;
        MatchData.playerRewardGained = reward;
        SceneManager.LoadScene(MatchEndScene.NAME, LoadSceneMode.Additive);
        world.Host.Step(2);
    }

    private static MatchEndScreen Screen => Object.FindObjectOfType<MatchEndScreen>()!;
    private static bool Loaded => SceneManager.GetSceneByName(MatchEndScene.NAME).isLoaded;
    private static int Coins => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

    [Fact]
    public void OnePlayer_CountsTheMatch_GrantsOnce_ClaimsAKindASecond_ThenOffersTheButtons()
    {
        using var world = StartWorld();
        int coins = Coins;

        LoadMatchEnd(world, RewardIds.MatchReward1);      // coins, experience and trophies: three seconds of claim
        world.Host.StepSeconds(0.2);
        // The reward is taken out of MatchData as it is granted, well before the claim is played;
        // the coins are already in the balance too.
        Assert.Equal(RewardIds.None, MatchData.playerRewardGained);
        Assert.Equal(coins + 20, Coins);
        Assert.Equal(1, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.CustomProgression2));
        // This progression takes in the player's score, 300 by default, while the one above goes
        // up by one for the match.
        Assert.Equal(300, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.CustomProgression3));
        // The buttons are due at 1.5 + 3 = 4.5 seconds. This wait ends at 4.4 with them still off,
        // and the next at 4.8 with them on.
        world.Host.StepSeconds(1.5 + 2.7);
        Assert.False(Screen._menu!.interactable);
        world.Host.StepSeconds(0.4);
        Assert.True(Screen._menu.interactable && Screen._playAgain!.interactable);
        Assert.Equal(["Coins x20", "Xp x15", "Trophies x5"], Object.FindObjectOfType<RewardPopup>()!.VisualRewardItems.Select(RewardScreens.Describe));

        SceneManager.UnloadSceneAsync(MatchEndScene.NAME);
        world.Host.Step(3);
        // Passes on what the first showing left behind, which is None.
        LoadMatchEnd(world, MatchData.playerRewardGained);  // the same match shown again grants nothing more
        world.Host.StepSeconds(2);
        Assert.Equal(coins + 20, Coins);
        Assert.True(Screen._menu.interactable);             // no reward: the buttons still come
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.StartsWith("Could not find Reward config"));
    }

    [Theory]
    [InlineData(20, 5, false)]
    [InlineData(2, 5, true)]            // too little energy for another game
    [InlineData(20, 1000, true)]        // the reward's trophies reach a new stage
    public void TheScreenGoesBackToTheMenuByItselfWhenItMust(int energy, int trophies, bool forced)
    {
        using var world = StartWorld(energy);
        // The trophies are changed on the record before loading. With 1000 the grant itself
        // carries the player into a new stage, and that forces the return even with full energy.
        MetaWorld.Records.GetRewardConfig(RewardIds.MatchReward1)!.trophies = trophies;

        LoadMatchEnd(world, RewardIds.MatchReward1);
        world.Host.StepSeconds(1.5 + 3 + 0.1);
        Assert.Equal(forced, Screen.forceClose);
        // Looks at the buttons in the forced rows alone; in the first row the condition is false
        // whatever their state.
        Assert.False(forced && Screen._menu!.interactable);
        world.Host.StepSeconds(0.5 + 0.2 + 0.7);

        Assert.Equal(!forced, Loaded);
    }

    /// <summary>
    /// In a one-player match the winner flag decides, so 3 - 0 can still be a defeat, and a forfeit
    /// overrides a win. With two players the flag is ignored: 3 - 3 shows Victory, and 2 - 3 shows
    /// Defeat although playerWon is true.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, 0, false, "Victory")]
    [InlineData(true, true, 3, 0, true, "Forfeit")]
    [InlineData(true, false, 3, 0, false, "Defeat")]
    [InlineData(false, false, 3, 3, false, "Victory")]    // two players: a draw counts for blue
    [InlineData(false, true, 2, 3, false, "Defeat")]      // two players: only the scores count
    public void TheResultMarkFollowsTheModeAndTheScore(bool onePlayer, bool playerWon, int playerScore, int opponentScore,
        bool forfeit, string shown)
    {
        using var world = StartWorld();
        MatchData.opponentScore = opponentScore;
        MatchData.forfeit = forfeit;
        MatchData.playerWon = playerWon;

        LoadMatchEnd(world, RewardIds.None, onePlayer, playerScore);
        world.Host.Step(5);

        MatchEndPopup popup = Object.FindObjectOfType<MatchEndPopup>()!;
        // Collects the names of the marks that are switched on, so two showing at once would fail
        // as surely as none.
        string[] marks = new[] { popup._victory!, popup._defeat!, popup._forfeit! }.Where(mark => mark.activeSelf).Select(mark => mark.name).ToArray();
        Assert.Equal([shown], marks);
        Assert.Equal($"{playerScore} - {opponentScore}", popup.Score!.text);
        // Two-player matches leave the match count at zero.
        Assert.Equal(onePlayer ? 1 : 0, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.CustomProgression2));
    }

    [Fact]
    public void AOnePlayerMatchWithoutARewardStillClosesOnAPageChange()
    {
        using var world = StartWorld();

        LoadMatchEnd(world, RewardIds.None);
        world.Host.StepSeconds(1.5 + 0.2);           // the buttons are bound
        // No button is pressed: the change of page alone has to close the screen, even when there
        // was no reward to claim.
        MenuHandler.GoToMenu(MenuIds.League);
        world.Host.StepSeconds(1.5);

        Assert.False(Loaded);
    }
}
