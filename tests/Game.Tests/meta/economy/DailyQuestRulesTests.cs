/*
 * Tests the daily quest rules directly, without starting a world: the draw, the status of one
 * quest, expiry, and the choice of big reward. Inputs such as start progress and current time are
 * passed in, so each limit can be hit exactly. DailyQuestManagerTests covers the same rules
 * through the running manager.
 */
using Quenthorn.Meta.Economy;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class DailyQuestRulesTests
{
    private static DailyQuestsConfigScriptable.DailyQuest Quest(string id, int cap = 5) => new() { Id = id, ProgressionCap = cap };

    [Theory]
    [InlineData(3, 4, 3)]
    [InlineData(6, 4, 4)]
    [InlineData(6, 0, 0)]
    public void ADrawKeepsPoolOrder(int poolSize, int setSize, int expected)
    {
        // A fixed seed makes the draw repeatable. The checks don't depend on which quests it
        // picks, only on their number and order.
        Random.InitState(9);
        var pool = Enumerable.Range(0, poolSize).Select(i => Quest("q" + i)).ToList();

        var set = DailyQuestRules.DrawSet(pool, setSize);

        Assert.Equal(expected, set.Count);
        // Sorting by pool index must change nothing, which proves the drawn quests keep their pool
        // order.
        Assert.Equal(set.OrderBy(pool.IndexOf), set);
    }

    [Theory]
    [InlineData(7, 11, false, Status.Unclaimable)]
    [InlineData(7, 12, false, Status.Claimable)]    // progress counts from the value at the draw
    [InlineData(7, 30, true, Status.Claimed)]
    public void AQuestIsMeasuredFromItsStartProgress(int start, int current, bool claimed, Status expected)
    {
        // The pair holds the progress at the draw and the claimed flag. With a cap of 5 and a
        // start of 7, the quest becomes claimable at 12.
        var entry = new KeyValuePair<DailyQuestsConfigScriptable.DailyQuest, KeyValuePair<int, bool>>(Quest("q"), new(start, claimed));
        Assert.Equal(expected, DailyQuestRules.StatusOf(entry, current));
    }

    [Fact]
    public void ASetExpiresOnlyAfterItsWholeLifetime()
    {
        var drawn = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
        Assert.False(DailyQuestRules.IsExpired(drawn, 1440, drawn.AddMinutes(1440)));
        Assert.True(DailyQuestRules.IsExpired(drawn, 1440, drawn.AddMinutes(1440).AddSeconds(1)));
    }

    [Fact]
    public void BigRewardsCycleAndDefaultToTheFirstBigReward()
    {
        var config = new DailyQuestsConfigScriptable();
        Assert.Equal(Quenthorn.Meta.Rewards.RewardIds.DailyMissionBigReward1, config.GetBigReward(5));
        config.BigRewards = [Quenthorn.Meta.Rewards.RewardIds.Iap1, Quenthorn.Meta.Rewards.RewardIds.Iap2, Quenthorn.Meta.Rewards.RewardIds.Iap3];
        Assert.Equal(Quenthorn.Meta.Rewards.RewardIds.Iap3, config.GetBigReward(2));
        Assert.Equal(Quenthorn.Meta.Rewards.RewardIds.Iap1, config.GetBigReward(3));
        // The result is the second entry; counting backwards from the start would have given the
        // last one.
        Assert.Equal(Quenthorn.Meta.Rewards.RewardIds.Iap2, config.GetBigReward(-1));   // a damaged count draws, never throws
    }
}
