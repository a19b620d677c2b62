/*
 * Checks how a reward is written out as payload text and when it counts as empty; rewards are
 * built directly as plain objects, so no world or Engine collection is needed.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Rewards;

public class RewardConfigScriptableTests
{
    [Fact]
    public void PayloadCountsPacksInOrderOfFirstAppearanceAndLeavesOutXpAndTrophies()
    {
        var reward = new RewardConfigScriptable
        {
            coins = 100, gems = 5, xp = 50, trophies = 9,
            shardPacks = [ShardPackIds.RandomRare, ShardPackIds.RandomCommon, ShardPackIds.RandomRare],
        };
        // RandomRare stands first because it comes first in the list, and its two entries are
        // merged into one count although RandomCommon lies between them.
        Assert.Equal("Coin,100;Gem,5;RandomRare,2;RandomCommon,1;", reward.ToPayloadString(",", ";"));
    }

    /// <summary>
    /// The packs column separates a missing list (null) from one with no entries (0); both count as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null, true)]
    [InlineData(-5, 0, 0, null, true)]      // negative amounts count as nothing
    [InlineData(0, 10, 0, null, false)]     // experience alone is not empty
    [InlineData(0, 0, 3, null, false)]
    [InlineData(0, 0, 0, 0, true)]          // an empty pack list
    [InlineData(0, 0, 0, 1, false)]
    public void IsEmptyLooksAtEveryKind(int coins, int xp, int trophies, int? packs, bool empty)
    {
        var reward = new RewardConfigScriptable
        {
            coins = coins, xp = xp, trophies = trophies,
            shardPacks = packs == null ? null : Enumerable.Repeat(ShardPackIds.RandomCommon, packs.Value).ToArray(),
        };
        Assert.Equal(empty, reward.IsEmpty());
        // Coins are zero in the rows this applies to, so the text must be blank although the
        // reward is not empty.
        if (xp > 0 || trophies > 0) Assert.Equal("", reward.ToPayloadString(",", ";"));
    }
}
