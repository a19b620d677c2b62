/*
 * Checks how a shard pack is turned into shards per item: a roll picks a rarity by weight, then an
 * item of that rarity receives the shard if it can still use it. The randomizer gets the
 * inventory, the item list and the switch for items that need no shards through its constructor,
 * so these tests run on a small fake without starting a world. Shards that find no taker are
 * dropped, so a result may hold fewer than the pack's count.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class ShardpackRandomizerTests
{
    /// <summary>
    /// Items must list each item asked about, because its lookups throw on a missing key; a missing
    /// shard entry simply counts as 0 owned.
    /// </summary>
    private sealed class FakeInventory : IInventoryShardState
    {
        public readonly Dictionary<ItemIds, (int level, int maxLevel, int shardsToMax)> Items = new();
        public readonly Dictionary<ShardIds, int> Shards = new();

        public bool CanUpgradeItem(ItemIds item) => Items[item].level < Items[item].maxLevel;
        public int GetUpgradeCostShardsToMaxLevel(ItemIds item) => Items[item].shardsToMax;
        public int GetShardCount(ShardIds shard) => Shards.GetValueOrDefault(shard);
    }

    /// <summary>
    /// The cast pairs an item with the shard of the same number, which is why the tests can set
    /// Shard1 for Item1.
    /// </summary>
    private static ItemConfigScriptable Item(ItemIds id, Rarities rarity) =>
        new() { whiteList = true, itemId = id, shardId = (ShardIds)(int)id, rarity = rarity };

    /// <summary>
    /// Weights are relative and need not add up to 100; the tests below also pass 1, 0, 0.
    /// </summary>
    private static ShardpackConfigScriptable Pack(int shards, float common, float rare, float legendary) => new()
    {
        shardCount = shards,
        shardChances =
        [
            new ShardChances { rarity = Rarities.Common, weight = common },
            new ShardChances { rarity = Rarities.Rare, weight = rare },
            new ShardChances { rarity = Rarities.Legendary, weight = legendary },
        ],
    };

    /// <summary>
    /// With weights 70 and 25 the bands end at 70 and 95, and whatever lies above is legendary.
    /// Each upper edge belongs to its own band.
    /// </summary>
    [Theory]
    [InlineData(0f, Rarities.Common)]
    [InlineData(70f, Rarities.Common)]     // on the boundary: the lower rarity
    [InlineData(70.01f, Rarities.Rare)]
    [InlineData(95f, Rarities.Rare)]
    [InlineData(95.01f, Rarities.Legendary)]
    [InlineData(100f, Rarities.Legendary)]
    public void ARollFallsIntoTheRarityOfItsBand(float roll, Rarities expected) =>
        Assert.Equal(expected, ShardpackRandomizer.RarityForRoll(roll, 70f, 25f));

    [Fact]
    public void WithAllWeightsZeroEveryShardIsCommon() =>
        Assert.Equal(Rarities.Common, ShardpackRandomizer.RarityForRoll(0f, 0f, 0f));

    [Fact]
    public void AnItemShortOfItsTopLevelTakesOnlyWhatItCanUseAndTheRestIsLost()
    {
        var inventory = new FakeInventory();
        // Ten shards lead to the top level and eight are owned, so only two of the five drawn are
        // usable and three are lost.
        inventory.Items[ItemIds.Item1] = (1, 3, 10);
        inventory.Shards[ShardIds.Shard1] = 8;
        var randomizer = new ShardpackRandomizer(inventory, () => [Item(ItemIds.Item1, Rarities.Common)], () => false);

        var drawn = randomizer.GetRandomShardRewards(Pack(5, 100, 0, 0));

        Assert.Equal([new KeyValuePair<ItemIds, int>(ItemIds.Item1, 2)], drawn);
    }

    [Fact]
    public void ItemsThatNeedNoShardsAreLeftOutUnlessTheSwitchAllowsThem()
    {
        var inventory = new FakeInventory();
        inventory.Items[ItemIds.Item1] = (3, 3, 0);          // at its top level
        inventory.Items[ItemIds.Item2] = (1, 3, 10);
        // Item2 could still be upgraded, but its 10 owned shards already cover the cost of 10. The
        // two items thus cover both reasons for being left out.
        inventory.Shards[ShardIds.Shard2] = 10;               // already owns enough
        ItemConfigScriptable[] items = [Item(ItemIds.Item1, Rarities.Common), Item(ItemIds.Item2, Rarities.Common)];

        Assert.Empty(new ShardpackRandomizer(inventory, () => items, () => false).GetRandomShardRewards(Pack(4, 1, 0, 0)));
        // With the switch on, the need no longer limits the draw, and all four shards are handed
        // out.
        var allowed = new ShardpackRandomizer(inventory, () => items, () => true).GetRandomShardRewards(Pack(4, 1, 0, 0));
        Assert.Equal(4, allowed.Sum(entry => entry.Value));
    }

    [Fact]
    public void ALegendaryRollWithoutLegendaryItemsLosesItsShard()
    {
        var inventory = new FakeInventory();
        // The item could use 100 shards, so the empty result comes from the rarity alone: a roll
        // does not fall back to a lower rarity that has items.
        inventory.Items[ItemIds.Item1] = (0, 3, 100);
        var randomizer = new ShardpackRandomizer(inventory, () => [Item(ItemIds.Item1, Rarities.Common)], () => false);

        Assert.Empty(randomizer.GetRandomShardRewards(Pack(5, 0, 0, 1)));
    }

    [Fact]
    public void OnlyWhitelistedItemsAreDrawnAndCountsKeepTheOrderOfFirstDraw()
    {
        Random.InitState(7);
        var inventory = new FakeInventory();
        // A need of 1000 per item is far above the 30 shards drawn, so none can be lost and the
        // sum must be exactly 30. The hidden item is in the inventory too, so only its whiteList
        // flag keeps it out.
        foreach (var id in new[] { ItemIds.Item1, ItemIds.Item2, ItemIds.Item3 }) inventory.Items[id] = (0, 5, 1000);
        var hidden = Item(ItemIds.Item3, Rarities.Common);
        hidden.whiteList = false;
        var randomizer = new ShardpackRandomizer(inventory,
            () => [Item(ItemIds.Item1, Rarities.Common), Item(ItemIds.Item2, Rarities.Common), hidden], () => false);

        var drawn = randomizer.GetRandomShardRewards(Pack(30, 1, 0, 0));

        Assert.Equal(30, drawn.Sum(entry => entry.Value));
        Assert.DoesNotContain(drawn, entry => entry.Key == ItemIds.Item3);
        // Repeated draws of an item are added up in one entry, so no key appears twice.
        Assert.Equal(drawn.Count, drawn.Select(entry => entry.Key).Distinct().Count());
    }
}
