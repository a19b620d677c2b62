/*
 * Checks the lookups of the level and stage curves, inside the tables and past their ends. The
 * config is a plain object built by hand, so no world is started and the class needs no shared
 * collection.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Economy;

public class PlayerProfileScriptableTests
{
    /// <summary>
    /// Five rows cover levels 0 to 4, so level 5 is the first one past the table.
    /// </summary>
    private static PlayerProfileScriptable Curves(bool infinite) => new()
    {
        levels = new[] { 0, 0, 100, 200, 300 }.Select((xp, i) => new LevelRewardData { xpToReach = xp, rewardId = RewardIds.PlayerLevel0 + i }).ToList(),
        infiniteRewards = [RewardIds.PlayerLevel8, RewardIds.PlayerLevel9],
        infiniteLeveling = infinite,
        stages = [new StageRewardData { trophiesToReach = 100 }, new StageRewardData { trophiesToReach = 300 }],
    };

    /// <summary>
    /// Past the table the answer is -1 without infinite leveling, and 100 * 5 * 5 = 2500 with it. A
    /// negative level gives -1 even then.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 100)]
    [InlineData(false, 5, -1)]
    [InlineData(true, 5, 2500)]
    [InlineData(true, -1, -1)]
    public void XpToReachReadsTheTableThenTheSquareCurve(bool infinite, int level, int expected) =>
        Assert.Equal(expected, Curves(infinite).GetXpToReach(level));

    [Theory]
    [InlineData(false, 5, RewardIds.None)]
    [InlineData(true, 5, RewardIds.PlayerLevel9)]   // infiniteRewards[5 mod 2]
    [InlineData(true, 3, RewardIds.PlayerLevel3)]
    public void LevelRewardsBeyondTheTableCycleThroughTheInfiniteList(bool infinite, int level, RewardIds expected) =>
        Assert.Equal(expected, Curves(infinite).GetLevelReward(level));

    [Fact]
    public void StagesWithoutInfiniteStagesEndAfterTheTable()
    {
        // Positions start at 0, so 1 is the last stage and 2 the first past the end: -1 for the
        // trophies and null for the data until infiniteStages is switched on.
        var curves = Curves(false);
        Assert.Equal(300, curves.GetTrophiesToReach(1));
        Assert.Equal(-1, curves.GetTrophiesToReach(2));
        Assert.Null(curves.GetCurrentStageRewardData(2));
        curves.infiniteStages = true;
        Assert.Equal(400, curves.GetCurrentStageRewardData(2)!.trophiesToReach);
    }
}
