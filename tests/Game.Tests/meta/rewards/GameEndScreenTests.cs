/*
 * Tests the screen shown at the end of a game: the reward claim, the delay before its buttons
 * work, and the return to the menu that it makes by itself after a level-up or with too little
 * energy. StartGameEnd fills in the energy, the reward record and the static MatchData, then loads
 * the scene additively, since the screen picks these up once it is loaded. The tests then advance
 * the host by set times and look at the screen just before or after a step of its sequence is due.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Rewards;
using PopupOpener = Quenthorn.Framework.Popups.PopupOpener;

namespace Quenthorn.Game.Tests.Meta.Rewards;

[Collection("Engine")]
public class GameEndScreenTests
{
    private static MetaWorld StartGameEnd(int energy, int xp = 15, bool onePlayer = true) =>
        StartGameEnd(RewardScreens.Start(), energy, xp, onePlayer);

    /// <summary>
    /// Takes a world that is already running, for a test that must place objects in it before the
    /// screen loads. The energy, reward, mode and match data have to be set before LoadScene, and
    /// the two steps after it let the scene come up.
    /// </summary>
    private static MetaWorld StartGameEnd(MetaWorld world, int energy, int xp = 15, bool onePlayer = true, ShardPackIds[]? packs = null)
    {
        SceneRegistry.Register(GameEndScene.NAME, GameEndScene.Build);
        MetaWorld.Currencies.SetCurrencyAmount(CurrencyIds.Energy, energy, 20, "test", "test");
        // This changes the record held by the world itself, so the screen grants these amounts.
        // Its coins and trophies are left as the catalog has them.
        RewardConfigScriptable reward = MetaWorld.Records.GetRewardConfig(RewardIds.MatchReward1)!;
        reward.xp = xp;
        reward.energy = 5;
        reward.shardPacks = packs ?? [];
        PlayModeSwitch.selectedPlayModeIs1P = onePlayer;
        MatchData.playerScore = 640;
        // A two-player game carries no reward, so the record prepared above goes unused in that
        // mode.
        MatchData.playerRewardGained = onePlayer ? RewardIds.MatchReward1 : RewardIds.None;
        SceneManager.LoadScene(GameEndScene.NAME, LoadSceneMode.Additive);
        world.Host.Step(2);
        return world;
    }

    private static GameEndScreen Screen => Object.FindObjectOfType<GameEndScreen>()!;
    private static bool Loaded => SceneManager.GetSceneByName(GameEndScene.NAME).isLoaded;
    private static Button Menu => Screen._menu!;

    [Fact]
    public void ThePopupShowsThePlayersStanding_AFewRowsOfTheLeagueWithThePlayerAmongThem()
    {
        using var world = StartGameEnd(energy: 20);

        var standing = Object.FindObjectOfType<Quenthorn.Meta.League.LeagueSimpleView>()!;
        Assert.Equal(4, standing.EntryWriters.Count);
        Assert.Contains(standing.EntryWriters, row => row.GetEntry()!.isPlayer);
    }

    /// <summary>
    /// Energy is judged by what was held before the reward: with 3 the return is forced although 3
    /// + 5 = 8 would pay for a game costing 4.
    /// </summary>
    [Theory]
    [InlineData(20, 15, false)]
    [InlineData(4, 15, false)]        // exactly the cost of a game
    [InlineData(3, 15, true)]         // short before the grant, though the reward's energy would cover it
    [InlineData(20, 100_000, true)]   // the reward's experience brings a level-up
    public void TheScreenReturnsByItselfAfterALevelUpOrWithTooLittleEnergy(int energy, int xp, bool forced)
    {
        using var world = StartGameEnd(energy, xp);

        // Just past the delay, the screen has already decided: either the buttons work or the
        // return is forced. The claim is still running in both cases.
        world.Host.StepSeconds(1.6);
        Assert.Equal(forced, Screen.ForceClose);
        Assert.Equal(!forced, Menu.interactable);
        Assert.True(RewardPopup.ShowingRewards);
        world.Host.StepSeconds(4.5);                  // a claim of four kinds, then the return

        Assert.Equal(!forced, Loaded);
        if (forced) Assert.Null(Object.FindObjectOfType<RewardPopup>());
    }

    [Fact]
    public void AForcedReturnWaitsForTheClaimAndThePackOpening_AndALevelUpShownBehindKeepsTheRewardsShowing()
    {
        var world = RewardScreens.Start();
        // StartGameEnd returns this same world, so it is disposed through this variable and the
        // returned value is dropped below.
        using var _ = world;
        // The level-up popup gets an opener of its own and has to exist before the screen loads,
        // so that it is there when the experience is granted.
        new GameObject("LevelUp").AddComponent<LevelUpRewardPopup>(l => l._rewardPopupOpener =
            new GameObject("LevelUpOpener").AddComponent<PopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create()));
        StartGameEnd(world, energy: 20, xp: 100_000, packs: [ShardPackIds.RandomCommon]);

        world.Host.StepSeconds(1.5 + 1.5 + 0.6);      // the claim of four kinds has a second and more to go
        Assert.True(Loaded);
        world.Host.StepSeconds(2.5);
        ShardPackOpeningPopup opening = Object.FindObjectOfType<ShardPackOpeningPopup>()!;
        Assert.NotNull(opening);
        world.Host.StepSeconds(3);
        Assert.True(Loaded);                           // the pack is still being revealed

        // The opening popup compares equal to null once destroyed, which ends the loop; the limit
        // of 20 taps keeps a popup that never closes from hanging the test.
        for (int taps = 0; opening != null && taps < 20; taps++, world.Host.Step(5)) opening.OnClickPopup();
        world.Host.StepSeconds(1.5);

        Assert.False(Loaded);
        Assert.True(RewardPopup.ShowingRewards);       // the level-up's own reward is up now
        // The flag alone could still belong to the match reward, so the title confirms which popup
        // is on top.
        Assert.Equal("You achieved Level 2!", PopupManager.Instance!.GetActivePopup()!.TitleLabel!.text);
    }

    [Fact]
    public void TwoPlayersGetNoRewardAndTheButtonsAfterTheDelay()
    {
        using var world = StartGameEnd(energy: 20, onePlayer: false);
        int coinsBefore = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

        // The two waits bracket the delay: the buttons are still off after 1.4 seconds and on
        // after 1.6.
        world.Host.StepSeconds(1.4);
        Assert.False(Menu.interactable);
        world.Host.StepSeconds(0.2);

        Assert.True(Menu.interactable && Screen._playAgain!.interactable);
        Assert.False(RewardPopup.ShowingRewards);
        // The reward popup is part of the screen even without a reward; it simply holds no tiles.
        Assert.Empty(Object.FindObjectOfType<RewardPopup>()!.VisualRewardItems);
        Assert.Equal(coinsBefore, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
    }

    [Fact]
    public void TheCurrencyBarIsDrawnAboveThePopupsWhileTheScreenIsUp()
    {
        // Uses the full menu world rather than RewardScreens, because the test needs the menu's
        // currency bar and has to return to the menu.
        using var world = Quenthorn.Game.Tests.Meta.Menus.MenuWorld.Start();
        SceneRegistry.Register(GameEndScene.NAME, GameEndScene.Build);
        MatchData.playerRewardGained = RewardIds.MatchReward1;
        SceneManager.LoadScene(GameEndScene.NAME, LoadSceneMode.Additive);
        world.Host.Step(2);
        GameObject bar = Object.FindObjectOfType<CurrencyBarHandler>()!.gameObject;
        int popups = PopupManager.Instance!.Canvas!.sortingOrder;

        Canvas lifted = bar.GetComponent<Canvas>()!;
        Assert.True(lifted.overrideSorting && lifted.sortingOrder > popups);
        // The order from back to front is popups, currency bar, buttons. The buttons must stay
        // above the lifted bar.
        Assert.True(Screen._buttons!.GetComponent<Canvas>()!.sortingOrder > lifted.sortingOrder);

        world.Host.StepSeconds(1.6);
        world.Host.ClickUi(Menu);
        world.Host.RunUntil(() => !Loaded, 200);
        // The bar's extra canvas is looked for one step after the scene has gone, giving its
        // removal time to take effect.
        world.Host.Step();
        Assert.Null(bar.GetComponent<Canvas>());         // back on the menu's own canvas
    }

    [Fact]
    public void OnlyTheFirstButtonPressedRuns()
    {
        using var world = StartGameEnd(energy: 20);
        world.Host.StepSeconds(1.6);
        Transform buttons = Screen._buttons!;

        // Play again is pressed first, so it wins, and the menu button pressed right after it must
        // have no effect.
        world.Host.ClickUi(Screen._playAgain!);
        world.Host.ClickUi(Menu);
        world.Host.Step(5);

        Assert.Equal(Vector3.One, buttons.localScale);      // the menu's scale-away never began
    }
}
