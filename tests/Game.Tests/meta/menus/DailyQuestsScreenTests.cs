/*
 * Checks the daily quests page from its rows to the big reward and the countdown. Start puts three
 * known quests into the records, OpenPage goes to the page and waits until it is built, and Rows
 * reads the row components in child order. The tests then raise progression counters or claim
 * quests and look at both the quest manager and the widgets. Rows are built over several frames,
 * so a change needs some host steps before it can be seen, and a change that arrives during a
 * build must lead to another one.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class DailyQuestsScreenTests
{
    private const ProgressionIds KILLS = ProgressionIds.CustomProgression2;
    private const ProgressionIds GAMES = ProgressionIds.CustomProgression1;
    private const ProgressionIds RUNS = ProgressionIds.CustomProgression3;

    /// <summary>
    /// The {x} in the description is replaced by the cap when shown, so a cap of 5 reads "Reach 5".
    /// </summary>
    private static DailyQuestsConfigScriptable.DailyQuest Quest(string id, ProgressionIds counter, int cap, RewardIds reward) =>
        new() { Id = id, Description = "Reach {x}", progressionId = counter, ProgressionCap = cap, RewardId = reward, GoMenu = MenuIds.Main };

    // Three quests whose ids sort ordinally as Q1, q10, q2; the q2 reward gives gems only.
    private static MetaWorld Start() => MenuWorld.Start(records =>
    {
        var config = DefaultDailyQuestCatalog.CreateDailyQuestsConfig();
        // Equals the number of quests listed, so the day's set holds all three and does not depend
        // on which ones are picked.
        config.NumberOfDailyQuests = 3;
        // Listed out of order on purpose, so that the page has to sort. The cap of 0 makes q10
        // complete without any progress.
        config.DailyQuests = [Quest("q10", GAMES, 0, RewardIds.DailyMission2), Quest("q2", RUNS, 3, RewardIds.DailyMission3), Quest("Q1", KILLS, 5, RewardIds.DailyMission1)];
        MetaWorld.Replace(records, config);
        var menus = DefaultMenuCatalog.CreateMenuConfig();
        // Opens the page to a new player, who could otherwise be below its unlock level.
        menus.GetMenuAccess(MenuIds.DailyQuests)!.unlockLevelRequirement = 0;
        MetaWorld.Replace(records, menus);
        // Changes the reward record in place. With no coins in it, the q2 row has to show the gem
        // amount and the gem icon.
        var gemsOnly = records._rewardConfigs.Single(r => r.id == RewardIds.DailyMission3);
        (gemsOnly.coins, gemsOnly.gems) = (0, 50);
    });

    private static void OpenPage(TestHost host)
    {
        MenuHandler.GoToMenu(MenuIds.DailyQuests);
        host.StepSeconds(1.5);
    }

    private static DailyQuestsUIHandler Page => Object.FindObjectOfType<DailyQuestsUIHandler>()!;

    private static List<DailyQuestUIHandler> Rows()
    {
        // Child order is the order on screen, so an index in the returned list is a row's position
        // from the top.
        var parent = Page._questParent!;
        return Enumerable.Range(0, parent.childCount).Select(i => parent.GetChild(i).GetComponent<DailyQuestUIHandler>()!).ToList();
    }

    [Fact]
    public void TheRows_AreInOrdinalIdOrder_SplitTheHeight_AndShowProgressCappedAtTheTarget()
    {
        using var world = Start();
        // 7 is past the cap of 5, so the row must show 5/5 with a full bar and not 7/5.
        MetaWorld.Progression.UpdateProgression(KILLS, 7, "test", "test");
        MetaWorld.Progression.UpdateProgression(RUNS, 1, "test", "test");
        OpenPage(world.Host);

        var rows = Rows();
        Assert.Equal(["Q1", "q10", "q2"], rows.Select(r => r._questId));
        // Three rows share the height equally, so the top edge of row i is at 1 - i/3: 1, 2/3 and
        // 1/3.
        Assert.Equal([1f, 2f / 3f, 1f / 3f], rows.Select(r => ((RectTransform)r.transform).anchorMax.Y), new ToleranceComparer());
        Assert.All(rows, r => Assert.True(r.gameObject.activeSelf));
        // A cap of 0 gives "0/0" with an empty bar, yet the row is claimable, as the claim buttons
        // below show.
        Assert.Equal(["5/5", "0/0", "1/3"], rows.Select(r => r._progressText!.text));
        Assert.Equal([1f, 0f, 1f / 3f], rows.Select(r => r._progressFillbar!.fillAmount), new ToleranceComparer());
        Assert.Equal("Reach 5", rows[0]._description!.text);
        Assert.Equal([true, true, false], rows.Select(r => r._claim!.activeSelf));
        Assert.True(rows[2]._go!.activeSelf);
        Assert.Equal("50", rows[2]._rewardUIHandler!._text!.text);
        // Gives the icon two more frames before its sprite is read.
        world.Host.Step(2);
        Assert.Equal("currency_gem", rows[2]._rewardUIHandler!._rewardIcon!.sprite!.name);
    }

    [Fact]
    public void TheRowsAppearTogether_AfterTheLastIsBuilt()
    {
        using var world = Start();
        Page.Setup("test", "test");
        world.Host.Step();
        // Two of the three rows exist after one frame, and both must stay hidden so that the
        // player never sees a half-built list.
        Assert.Equal(2, Page._questParent!.childCount);
        Assert.All(Rows(), r => Assert.False(r.gameObject.activeSelf));
        world.Host.Step(2);
        Assert.Equal(3, Rows().Count(r => r.gameObject.activeSelf));
    }

    [Fact]
    public void AClaim_PaysTheReward_MarksTheRowDone_AndCountsTowardTheBigReward()
    {
        using var world = Start();
        MetaWorld.Progression.UpdateProgression(KILLS, 9, "test", "test");
        OpenPage(world.Host);
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;
        var bigReward = Page._bigRewardUIHandler!;
        Assert.Equal("Completed\n0/3", bigReward._unclaimedText!.text);

        world.Host.ClickUi(Rows()[0]._buttonClaim!);
        // Enough frames for the page to rebuild its three rows after the claim.
        world.Host.Step(6);
        Assert.Equal(Status.Claimed, MetaWorld.Quests.GetQuestStatus("Q1"));

        // Read again after the claim, as a rebuild may have put another object in this place.
        var claimed = Rows()[0];
        Assert.True(claimed._claimed!.activeSelf);
        Assert.False(claimed._claim!.activeSelf);
        Assert.True(claimed._inactiveBackground!.activeSelf);
        Assert.Equal("5/5", claimed._progressText!.text);
        Assert.Equal(coins + MetaWorld.Records.GetRewardConfig(RewardIds.DailyMission1)!.coins, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.Equal("Completed\n1/3", bigReward._unclaimedText.text);
    }

    [Fact]
    public void WithEveryQuestClaimed_TheBigRewardIsClaimedOnce_AndShowsTheOpenChest()
    {
        using var world = Start();
        MetaWorld.Progression.UpdateProgression(KILLS, 5, "test", "test");
        MetaWorld.Progression.UpdateProgression(RUNS, 3, "test", "test");
        // KILLS and RUNS were raised exactly to their caps, and q10 needs nothing, so all three
        // claims can succeed.
        foreach (string id in new[] { "Q1", "q10", "q2" }) MetaWorld.Quests.ClaimQuest(id, "test", "test");
        OpenPage(world.Host);
        var bigReward = Page._bigRewardUIHandler!;
        Assert.True(bigReward._claimable!.activeSelf);
        Assert.False(bigReward._unclaimed!.activeSelf);
        // Read only after the quest claims, because the q2 reward pays gems as well and would blur
        // the sum checked below.
        int gems = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Gem)!.Value;

        bigReward.OnClickClaimReward();
        // The second press must pay nothing: the balance below allows for the big reward's gems
        // only once.
        bigReward.OnClickClaimReward();

        Assert.Equal(Status.Claimed, MetaWorld.Quests.GetBigRewardStatus());
        Assert.True(bigReward._claimed!.activeSelf && bigReward._claimedChest!.activeSelf);
        Assert.False(bigReward._unclaimedChest!.activeSelf || bigReward._claimable.activeSelf);
        var big = MetaWorld.Records.GetRewardConfig(RewardIds.DailyMissionBigReward1)!;
        Assert.Equal(gems + big.gems, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Gem));
    }

    [Fact]
    public void TheCountdown_ShowsTheTimeToTheNextSet_ChangingOncePerSecond()
    {
        using var world = Start();
        // One hour into a 24 hour set leaves 23 hours. Opening the page takes 1.5 seconds of
        // frames, but the exact 23h 0m 0s shows that frames do not move the device clock.
        world.Host.AdvanceDeviceClock(TimeSpan.FromHours(1));
        OpenPage(world.Host);
        Text timer = Page._bigRewardUIHandler!._timerText!;
        TimeSpan left = MetaWorld.Quests.GetDailyQuestsEndTimeLocal() - MetaTime.UtcNow.ToLocalTime();
        Assert.Equal("23h 0m 0s", timer.text);
        // Both clocks have to advance: the device clock changes the time left, and the frames give
        // the label the chance to refresh.
        world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(1));
        world.Host.StepSeconds(1);
        Assert.Equal("22h 59m 59s", timer.text);
        Assert.Equal(TimeSpan.FromHours(23), left);
    }

    [Fact]
    public void OpeningThePageAgain_WithoutAChange_KeepsItsRows()
    {
        using var world = Start();
        OpenPage(world.Host);
        var first = Rows();
        MenuHandler.GoToMenu(MenuIds.Main);
        world.Host.StepSeconds(1.5);
        OpenPage(world.Host);
        // Compares the components themselves, so rows rebuilt with the same content would fail.
        Assert.Equal(first, Rows());
    }

    [Fact]
    public void AQuestChangeDuringARebuild_IsShownByARebuildAfterIt()
    {
        using var world = Start();
        MetaWorld.Progression.UpdateProgression(KILLS, 5, "test", "test");
        OpenPage(world.Host);
        // This change starts a rebuild. The claim a few frames later arrives while it is under way
        // and must not be lost.
        MetaWorld.Progression.UpdateProgression(RUNS, 1, "test", "test");
        world.Host.Step(3);
        Assert.True(Rows()[0]._claim!.activeSelf);

        MetaWorld.Quests.ClaimQuest("Q1", "test", "test");
        world.Host.Step(12);
        Assert.True(Rows()[0]._claimed!.activeSelf);
        Assert.Equal("1/3", Rows()[2]._progressText!.text);
        // With the flag down no further rebuild is pending, so the page has settled on the latest
        // state.
        Assert.False(Page.hasChanged);
    }

    /// <summary>
    /// Floats such as 2/3 may differ in their last digits depending on how they were computed, so
    /// values closer than 0.0001 count as equal.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can ensure that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
