/*
 * Exercises the daily quest cycle: drawing a set, advancing quests from progression counters,
 * claiming quest and big rewards, and expiry. StartWithPool replaces the quest config before the
 * managers start, so each test knows which quests can be drawn. Tests then raise counters or pass
 * time and compare the statuses, events and balances that result. DebugReset draws a new set at
 * once, where the timer would do so only after the lifetime.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class DailyQuestManagerTests
{
    private static DailyQuestsConfigScriptable.DailyQuest Quest(string id, ProgressionIds counter, int cap, RewardIds reward) =>
        new() { Id = id, progressionId = counter, ProgressionCap = cap, RewardId = reward };

    private static MetaWorld StartWithPool(int setSize, params DailyQuestsConfigScriptable.DailyQuest[] pool) =>
        StartWithPool(setSize, [RewardIds.DailyMissionBigReward1, RewardIds.DailyMissionBigReward2], pool);

    /// <summary>
    /// The pool, set size and big rewards must be in the records before the start, because the
    /// first set is drawn from them. A set size above the pool size gives the whole pool in its
    /// order.
    /// </summary>
    private static MetaWorld StartWithPool(int setSize, List<RewardIds> bigRewards, params DailyQuestsConfigScriptable.DailyQuest[] pool) =>
        MetaWorld.Start(records =>
        {
            var config = DefaultDailyQuestCatalog.CreateDailyQuestsConfig();
            config.NumberOfDailyQuests = setSize;
            config.DailyQuests = pool.ToList();
            config.BigRewards = bigRewards;
            MetaWorld.Replace(records, config);
        });

    [Fact]
    public void AQuestAdvancesFromTheCounterAtTheDrawAndIsClaimedOnce()
    {
        using var world = StartWithPool(4,
            Quest("kill", ProgressionIds.CustomProgression2, 5, RewardIds.DailyMission1),
            Quest("play", ProgressionIds.CustomProgression1, 1, RewardIds.DailyMission2));
        var quests = MetaWorld.Quests;
        var progression = MetaWorld.Progression;
        // Raises the counter to 7 before the new draw, so the quest starts from 7 and none of this
        // counts towards its cap of 5.
        progression.UpdateProgression(ProgressionIds.CustomProgression2, 7, "debug", "debug");
        quests.DebugReset();
        // Subscribed after the reset, so only changes from the calls below are recorded.
        var statuses = new List<(string id, Status status)>();
        DailyQuestManager.OnDailyQuestStatusChanged += (quest, status, _, _) => statuses.Add((quest.Id!, status));

        // The counter reaches 11, which is 4 of 5 and still unclaimable; the next call makes it 12
        // and claimable. The second claim and the last counter change raise no event, as the quest
        // is already claimed.
        progression.UpdateProgression(ProgressionIds.CustomProgression2, 4, "debug", "debug");
        progression.UpdateProgression(ProgressionIds.CustomProgression2, 1, "debug", "debug");
        quests.ClaimQuest("kill", "UI", "Claim");
        quests.ClaimQuest("kill", "UI", "Claim");
        progression.UpdateProgression(ProgressionIds.CustomProgression2, 1, "debug", "debug");

        Assert.Equal([("kill", Status.Unclaimable), ("kill", Status.Claimable), ("kill", Status.Claimed)], statuses);
        Assert.Equal([Status.Claimed, Status.Unclaimable], quests.GetQuestStatuses());
        Assert.Equal("kill", quests.GetDailyQuests()[0].Key.Id);       // a claim keeps the position
        // The starting 100 coins plus one payment of 80 show that the repeated claim paid nothing.
        Assert.Equal(100 + 80, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.Equal(Status.Unclaimable, quests.GetBigRewardStatus());
        Assert.Equal(1, MetaWorld.Badges().GetBadgeCountForMenu(MenuIds.DailyQuests));
    }

    [Fact]
    public void AQuestWhoseRewardIsMissingStaysUnclaimed()
    {
        // A cap of 0 makes the quest claimable straight from the draw, so the missing reward
        // record is the only thing that can stop the claim.
        using var world = StartWithPool(4, Quest("broken", ProgressionIds.CustomProgression1, 0, RewardIds.Iap4));
        MetaWorld.Quests.ClaimQuest("broken", "UI", "Claim");
        Assert.Equal([Status.Claimable], MetaWorld.Quests.GetQuestStatuses());
        Assert.Contains(world.Host.Errors, entry => entry.Message == "Could not find Reward config for Iap4");
    }

    [Fact]
    public void TheBigRewardFollowsTheClaimsAndCyclesFromSetToSet()
    {
        // With no quests in the set nothing is left to claim, so the big reward is available
        // without any quest work.
        using var world = StartWithPool(0);
        var quests = MetaWorld.Quests;
        Assert.Equal(Status.Claimable, quests.GetBigRewardStatus());    // an empty set
        Assert.Equal(RewardIds.DailyMissionBigReward1, quests.Data.BigReward);

        Assert.True(quests.ClaimBigReward("UI", "UIonClick"));
        Assert.False(quests.ClaimBigReward("UI", "UIonClick"));
        Assert.Equal(0, MetaWorld.Badges().GetBadgeCountForMenu(MenuIds.DailyQuests));
        // The reset clears the claimed flag but keeps the count of big rewards claimed. That
        // count, now 1, picks the second entry of the list.
        quests.DebugReset();

        Assert.Equal((RewardIds.DailyMissionBigReward2, false, 1), (quests.Data.BigReward, quests.Data.BigRewardClaimed, quests.Data.BigRewardsClaimed));
    }

    [Fact]
    public void ABigRewardThatIsMissingStaysClaimable()
    {
        using var world = StartWithPool(0, [RewardIds.Iap5]);
        var quests = MetaWorld.Quests;
        bool announced = false;
        DailyQuestManager.OnBigRewardClaimed += (_, _) => announced = true;

        Assert.False(quests.ClaimBigReward("UI", "UIonClick"));

        Assert.Equal(Status.Claimable, quests.GetBigRewardStatus());
        // A failed claim must leave both flag and count alone: the flag would block a retry, and
        // the count would move the cycle on.
        Assert.Equal((false, 0), (quests.Data.BigRewardClaimed, quests.Data.BigRewardsClaimed));
        Assert.False(announced);
        Assert.Contains(world.Host.Errors, entry => entry.Message == "Could not find Reward config for Iap5");
    }

    [Fact]
    public void ASetExpiresAboutASecondAfterItsLifetime()
    {
        using var world = StartWithPool(1, Quest("play", ProgressionIds.CustomProgression1, 1, RewardIds.DailyMission2));
        var resets = new List<string>();
        DailyQuestManager.OnDailyQuestsReset += (from, fromId) => resets.Add(from + " " + fromId);

        // Long frames cover the first 1430 minutes cheaply. Near the limit the frames shrink to
        // half a second, so the expiry can be placed to about a second.
        world.Host.FrameSeconds = 600;
        Pass(world, TimeSpan.FromMinutes(1430));
        world.Host.FrameSeconds = 0.5;
        Pass(world, TimeSpan.FromMinutes(10));          // exactly the lifetime: not yet expired
        Assert.Empty(resets);
        Pass(world, TimeSpan.FromSeconds(1.5));

        Assert.Equal(["Timer 1440 Minutes"], resets);
    }

    /// <summary>
    /// StepSeconds does not move the device clock, so both are advanced by the same time. The clock
    /// goes first, so the frames already see the later time.
    /// </summary>
    private static void Pass(MetaWorld world, TimeSpan time)
    {
        world.Host.AdvanceDeviceClock(time);
        world.Host.StepSeconds(time.TotalSeconds);
    }

    [Fact]
    public void AKillAtAnyMomentOfAClaim_LeavesTheQuestClaimedAndPaid_OrNeither()
    {
        using var world = StartWithPool(4, Quest("play", ProgressionIds.CustomProgression1, 0, RewardIds.DailyMission1));
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;
        // Must exist before the claim, as it collects the save folders that a kill during the
        // claim would leave behind.
        using var kills = new KillCopies(world);

        MetaWorld.Quests.ClaimQuest("play", "UI", "Claim");

        // Assert.All passes on an empty list, so without this check a claim that produced no
        // copies would look like a success.
        Assert.NotEmpty(kills.Folders);
        var states = kills.StatesAfterRestarts(() => (MetaWorld.Quests.GetQuestStatuses()[0], MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value));
        // Each restart must show either the unpaid, claimable quest or the claimed one with 80
        // more coins. A mixed pair would mean a lost or a repeatable reward.
        Assert.All(states, state => Assert.Contains(state, new[] { (Status.Claimable, coins), (Status.Claimed, coins + 80) }));
    }
}
