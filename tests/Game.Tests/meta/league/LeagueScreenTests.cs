/*
 * Builds the league page in a started MetaWorld and reads back what its texts, images and buttons
 * show. StartWithPage prepares the world and the popup canvas, the test adjusts the live league
 * data, and BuildPage then creates the page and steps frames until it can be read. Result popups
 * appear when a test calls MenuBecameActive, and buttons are pressed through world.Host.ClickUi,
 * followed by more frames. The compact view and the debug score increase are tested on components
 * of their own, without the page.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Game.Tests.Meta.Rewards;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Menu;
using LeagueScreen = Quenthorn.Meta.League.League;

namespace Quenthorn.Game.Tests.Meta.League;

[Collection("Engine")]
public class LeagueScreenTests
{
    // The built-in league ranks by score alone; a league with wins and goal difference shows them too.
    private static MetaWorld StartWithPage(bool scoreAlone = true)
    {
        // The configuration is replaced while the world starts, so the league is created with the
        // wanted kind of score. The page itself is not built here, which leaves a test room to
        // change the league data first.
        var world = MetaWorld.Start(records =>
        {
            var config = DefaultLeagueCatalog.CreateLeagueConfig();
            config.useSingleValueScore = scoreAlone;
            MetaWorld.Replace(records, config);
        });
        // Sorting order 100 puts popups over the page's canvas, which keeps its default order, and
        // the raycaster lets clicks reach their buttons.
        var popups = new GameObject("PopupCanvas").AddComponent<Canvas>(c => c.sortingOrder = 100);
        popups.gameObject.AddComponent<GraphicRaycaster>();
        new GameObject("PopupManager").AddComponent<PopupManager>(m => m.Canvas = popups);
        return world;
    }

    /// <summary>
    /// Call it after setting the league or the rows that the page should show. The frames stepped
    /// at the end give the new components time to start and fill in before the screen is returned.
    /// </summary>
    private static LeagueScreen BuildPage(MetaWorld world)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        var page = new GameObject("PageLeague").AddComponent<RectTransform>(r => r.sizeDelta = new Vector2(1280f, 540f));
        page.transform.SetParent(canvas.transform, false);
        LeaguePage.Build(page);
        world.Host.Step(3);
        return Object.FindObjectOfType<LeagueScreen>()!;
    }

    // The table as it reads from the top: a row's placement, or the separator's label.
    private static string[] Lines(LeagueScreen screen)
    {
        Transform rows = screen._playerList!;
        // Children are read in sibling order, which is the order on screen. A child without an
        // EntryWriter has to be a PromotionArea, or the lookup fails.
        return Enumerable.Range(0, rows.childCount).Select(i => rows.GetChild(i)).Select(child =>
            child.GetComponent<EntryWriter>() is { } row ? row._placementText!.text : child.GetComponent<PromotionArea>()!._areaText!.text).ToArray();
    }

    /// <summary>
    /// Places 1 to 3 promote and places 8 to 10 relegate. League 0 has no league below it and
    /// league 6 none above, so each lacks one separator, while league 3 shows both.
    /// </summary>
    [Theory]
    [InlineData(0, "1. 2. 3. PROMOTION AREA 4. 5. 6. 7. 8. 9. 10.")]
    [InlineData(3, "1. 2. 3. PROMOTION AREA 4. 5. 6. 7. RELEGATION AREA 8. 9. 10.")]
    [InlineData(6, "1. 2. 3. 4. 5. 6. 7. RELEGATION AREA 8. 9. 10.")]
    public void SeparatorsMarkThePromotionAndRelegationRowsOfTheLeague(int league, string table)
    {
        using var world = StartWithPage();
        MetaWorld.League.GetLeagueData().PlayerLeague = league;

        LeagueScreen screen = BuildPage(world);

        Assert.Equal(table, string.Join(" ", Lines(screen)));
        Assert.Equal(MetaWorld.League.GetLeagueData().LeagueNames[league] + " League", screen._leagueNameText!.text);
        Assert.StartsWith("Time Remaining: \n", screen._leagueTimeText!.text);
    }

    [Fact]
    public void TheCountdownWaitsOffScreen_AndShowsTheTimeLeftInTheFrameThePageComesIntoView()
    {
        using var world = StartWithPage();
        LeagueScreen screen = BuildPage(world);
        var page = (RectTransform)screen._leagueTimeText!.transform.root.Find("PageLeague")!;
        world.Host.StepSeconds(2);
        string shownOnScreen = screen._leagueTimeText.text;

        // Three screen widths to the side puts the page fully out of view. The text must then
        // stand still for three seconds, though the time left goes on falling.
        page.position += new Vector3(3f * Screen.width, 0f, 0f);
        world.Host.StepSeconds(3);
        Assert.Equal(shownOnScreen, screen._leagueTimeText.text);

        page.position -= new Vector3(3f * Screen.width, 0f, 0f);
        // A single frame is stepped, so a countdown that refreshed only at its next full second
        // could still show the old text here.
        world.Host.Step();
        Assert.Equal(TimeSpanFormatter.TimeSpanToCountdownText("Time Remaining: \n", screen.timeUntilReset), screen._leagueTimeText.text);
        Assert.NotEqual(shownOnScreen, screen._leagueTimeText.text);
    }

    [Fact]
    public void RowsShowTheRewardOfTheTopPlaces_ThePlayersOwnLook_AndANegativeDifferenceInRed()
    {
        using var world = StartWithPage(scoreAlone: false);
        LeagueEntry[] table = MetaWorld.League.GetLeagueData().Participants;
        // Set before the page is built, because the rows take their colours from the entry when
        // they are filled. The second row keeps a difference that is not negative and serves as
        // the contrast below.
        table[0].goalDifference = -4;
        LeagueScreen screen = BuildPage(world);

        // A row counts as showing a reward only if it has both the text and an enabled image, so
        // half a reward fails the test.
        var rewards = screen.EntryWriters.Select(row => row._rewardText!.text != "" && row._rewardImage!.enabled).ToArray();
        Assert.Equal([true, true, true, false, false, false, false, false, false, false], rewards);
        EntryWriter player = screen.EntryWriters.Single(row => row.GetEntry()!.isPlayer);
        Assert.Same(player._isPlayerSprite, player._rowImage!.sprite);
        Assert.All(screen.EntryWriters, row => Assert.Equal(row.GetEntry()!.isPlayer, row._playerArrow!.activeSelf));
        Assert.Equal(player._relegationColor, screen.EntryWriters[0]._goalDifferenceText!.color);
        Assert.NotEqual(player._relegationColor, screen.EntryWriters[1]._goalDifferenceText!.color);
    }

    [Fact]
    public void TwoSeasonEndsBeforeThePageIsSeenShowOneResult_AndAnUnclaimedRewardStaysClaimableOnThePage()
    {
        using var world = StartWithPage();
        LeagueScreen screen = BuildPage(world);
        LeagueDataObject data = MetaWorld.League.GetLeagueData();
        // A promotion followed by a relegation, as two unseen season ends leave them. One popup
        // shows the later code, -1, and the whole list is emptied, so the earlier result does not
        // come up at the next visit.
        data.UncheckedPromotions = [1, -1];
        data.PlayerReward = MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm2);
        // Read as a number before anything is claimed; the reward of LeagueRewardFarm2 then shows
        // as exactly 200 more.
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

        screen.MenuBecameActive(MenuIds.League);
        world.Host.Step(3);
        Assert.Single(Object.FindObjectsOfType<PromotionPopUp>());
        Assert.StartsWith("You've been relegated", Object.FindObjectOfType<PromotionPopUp>()!.infoText!.text);
        Assert.Empty(data.UncheckedPromotions);

        world.Host.ClickUi(Object.FindObjectOfType<PromotionPopUp>()!.GetComponent<Popup>()!.PositiveButton!);   // closed, not claimed
        world.Host.Step(3);
        Assert.Null(Object.FindObjectOfType<PromotionPopUp>());
        Assert.NotNull(data.PlayerReward);
        Assert.True(screen._claimRewardButton!.gameObject.activeSelf);

        world.Host.ClickUi(screen._claimRewardButton);
        world.Host.Step(10);
        Assert.Null(data.PlayerReward);
        Assert.False(screen._claimRewardButton.gameObject.activeSelf);
        Assert.Equal(coins + 200, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.Equal("Coins x200", RewardScreens.Describe(Object.FindObjectOfType<RewardPopup>()!.VisualRewardItems[0]));
    }

    [Fact]
    public void TheResultPopupsClaimGrantsTheStoredRewardOnce()
    {
        using var world = StartWithPage();
        LeagueScreen screen = BuildPage(world);
        LeagueDataObject data = MetaWorld.League.GetLeagueData();
        data.UncheckedPromotions = [0];
        data.PlayerReward = MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm3);
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

        screen.MenuBecameActive(MenuIds.League);
        world.Host.Step(3);
        PromotionPopUp result = Object.FindObjectOfType<PromotionPopUp>()!;
        Assert.Equal("The Season has ended", result.headline!.text);
        // Clicked twice with no frames stepped in between by the test, so the second click may
        // still find the popup. The stored reward must be granted once all the same: 100 coins,
        // not 200.
        world.Host.ClickUi(result._claimButton!);
        world.Host.ClickUi(result._claimButton!);
        world.Host.Step(10);

        Assert.Equal(coins + 100, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.NotNull(Object.FindObjectOfType<RewardPopup>());
        Assert.False(screen._claimRewardButton!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(2, "1 2 3 4")]      // the player among the top three: the next row fills the last slot
    [InlineData(4, "1 2 3 4")]
    [InlineData(8, "1 2 3 8")]      // further down: the player's own row takes the last slot
    public void TheCompactViewAlwaysHoldsThePlayer(int playerPlacement, string shown)
    {
        using var world = StartWithPage();
        LeagueEntry[] table = MetaWorld.League.GetLeagueData().Participants;
        // Placements are numbered again from 1 and a single row is flagged, so the player stands
        // exactly where the case wants it, whatever the new table looked like.
        for (int i = 0; i < table.Length; i++)
        {
            table[i].placement = i + 1;
            table[i].isPlayer = i + 1 == playerPlacement;
        }
        var list = new GameObject("Compact").AddComponent<RectTransform>();

        // The fields are set in the AddComponent callback because the view fills its rows as it is
        // created: they are read right after, without a frame in between.
        var view = list.gameObject.AddComponent<LeagueSimpleView>(v =>
        {
            v._playerList = list;
            v._rowTemplate = Quenthorn.Scenes.League.LeagueRowTemplate.Create();
        });

        Assert.Equal(shown, string.Join(" ", view.EntryWriters.Select(row => row.GetEntry()!.placement)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALotRaisesTheScoreByTheHighestIncrease(bool singleValue)
    {
        using var world = StartWithPage();
        var config = MetaWorld.Records.GetScriptableInstance<LeagueConfigScriptable>()!;
        // Changed on the live record after the start, so the debug call reads the new setting.
        // With a single value the wins stay at 0; otherwise the same call adds 3 wins to the score
        // increase.
        config.useSingleValueScore = singleValue;
        int score = MetaWorld.Profile.GetPlayerScore();
        int wins = MetaWorld.Profile.GetPlayerWins();

        new GameObject("Debug").AddComponent<DebugLeagues>().IncreasePlayerScoreALot();

        Assert.Equal(score + config.highestIncreasePossible, MetaWorld.League.GetPlayerScore());
        Assert.Equal(singleValue ? 0 : wins + 3, MetaWorld.Profile.GetPlayerWins());
    }
}
