/*
 * Covers unlocking, upgrading and equipping items, shard counts, and the granting of whole
 * rewards. Tests act through the InventoryManager of a started MetaWorld and record its static
 * events to check both the amounts and their order. Each shard gain or loss is announced with the
 * change that really took place. Calls that break a rule are checked by their logged error and by
 * the state they leave untouched.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class InventoryManagerTests
{
    /// <summary>
    /// Gives Item2 three known cost rows. The first row is the price of unlocking and the later
    /// ones of each upgrade, so the top level is 3.
    /// </summary>
    private static MetaWorld StartWithThreeRowItem() => MetaWorld.Start(records =>
    {
        var item = records._itemConfigs.Single(config => config.itemId == ItemIds.Item2);
        item.levelInfos =
        [
            new ItemLevelInfo { upgradeCostCoins = 0, upgradeCostShards = 5, upgradeCostGems = 9 },
            new ItemLevelInfo { upgradeCostCoins = 50, upgradeCostShards = 10 },
            new ItemLevelInfo { upgradeCostCoins = 80, upgradeCostShards = 20 },
        ];
    });

    [Fact]
    public void TheFirstStartUnlocksAndEquipsTheStartingItem()
    {
        using var world = MetaWorld.Start();
        var inventory = MetaWorld.Inventory;
        Assert.Equal(1, inventory.GetItemLevel(ItemIds.Item1));
        Assert.Equal(ItemIds.Item1, inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        Assert.Equal(ItemIds.None, inventory.GetEquippedItem(ItemEquipSlot.Slot2));
        // The item unlocked by the first start does not count as an upgrade, unlike an unlock
        // through UpgradeItem.
        Assert.Equal(0, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.ItemsUpgraded));
    }

    [Fact]
    public void AnItemGoesFromLockedToItsTopLevelAndNoFurther()
    {
        using var world = StartWithThreeRowItem();
        var inventory = MetaWorld.Inventory;
        var levels = new List<(int change, int old, int now)>();
        InventoryManager.OnItemLevelChanged += (_, level, _, _) => levels.Add((level.Change, level.Old, level.New));
        // From locked, the whole way costs 5 + 10 + 20 = 35 shards.
        Assert.Equal(35, inventory.GetUpgradeCostShardsToMaxLevel(ItemIds.Item2));
        Assert.Equal(9, inventory.GetUpgradeCostGems(ItemIds.Item2));

        // No shards were given, so UpgradeItem itself does not ask for payment; whoever calls it
        // must check and take the cost. The fourth call finds no further row, logs an error and
        // raises no event.
        for (int i = 0; i < 4; i++) inventory.UpgradeItem(ItemIds.Item2, "UI", "Upgrade");

        Assert.Equal([(1, 0, 1), (1, 1, 2), (1, 2, 3)], levels);
        Assert.False(inventory.CanUpgradeItem(ItemIds.Item2));
        // At the top level there is no next row, and the cost reads as 0. A cost of 0 therefore
        // does not mean that an upgrade is free; CanUpgradeItem tells the two apart.
        Assert.Equal(0, inventory.GetUpgradeCostCoins(ItemIds.Item2));
        Assert.Contains(world.Host.Errors, entry => entry.Message == "Could not upgrade item Item2");
        Assert.Equal(3, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.ItemsUpgraded));
    }

    [Fact]
    public void UpgradesNowNeedCoinsAndShardsButNoGems()
    {
        using var world = StartWithThreeRowItem();
        var inventory = MetaWorld.Inventory;
        var item = MetaWorld.Records.GetItemConfig(ItemIds.Item2)!;
        Assert.False(inventory.CanUpgradeItemNow(item));
        inventory.GiveShards(ShardIds.Shard2, 5, "test", "test");
        Assert.True(inventory.CanUpgradeItemNow(item));
        // Removes the entry itself, so the balance is missing rather than 0.
        MetaWorld.Currencies.Data.currencies.RemoveAll(entry => entry.Key == CurrencyIds.Coin);
        Assert.False(inventory.CanUpgradeItemNow(item));      // no coin balance at all, even at a coin cost of 0
    }

    /// <summary>
    /// The event is raised in all three cases, also when nothing changes. Taking 4 from a shard
    /// never owned reports 0, so listeners can add up the changes without going below the real
    /// count.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 4, -4, 6)]
    [InlineData(false, 0, 4, 0, 0)]     // a shard never owned loses nothing
    [InlineData(true, 3, 0, 0, 3)]
    public void TakingShardsReportsWhatWasReallyTaken(bool owned, int count, int take, int change, int after)
    {
        using var world = MetaWorld.Start();
        var inventory = MetaWorld.Inventory;
        // Given before the handler subscribes, so only the event from TakeShards is recorded.
        if (owned) inventory.GiveShards(ShardIds.Shard4, count, "test", "test");
        var changes = new List<(int change, int now)>();
        InventoryManager.OnShardCountChanged += (_, count, _, _) => changes.Add((count.Change, count.New));

        inventory.TakeShards(ShardIds.Shard4, take, "debug", "debug");

        Assert.Equal([(change, after)], changes);
        Assert.Equal(after, inventory.GetShardCount(ShardIds.Shard4));
    }

    [Fact]
    public void RuleViolationsLogAndChangeNothing()
    {
        using var world = MetaWorld.Start();
        var inventory = MetaWorld.Inventory;
        Assert.False(inventory.EquipItem(ItemIds.Item5, ItemEquipSlot.Slot1));
        Assert.False(inventory.EquipItem(ItemIds.Item1, (ItemEquipSlot)0));
        // Reading an invalid slot gives the item of Slot1 instead of None, although equipping to
        // that slot is refused.
        Assert.Equal(ItemIds.Item1, inventory.GetEquippedItem((ItemEquipSlot)0));
        inventory.GiveShards(ShardIds.Shard1, -1, "x", "y");
        inventory.TakeShards(ShardIds.Shard1, -1, "x", "y");
        string[] expected = ["Can not equip a locked item Item5", "incorrect equip slot 0", "Trying to give less than 0 shards", "Trying to take less than 0 shards"];
        Assert.All(expected, message => Assert.Contains(world.Host.Errors, entry => entry.Message == message));
        Assert.Equal(0, inventory.GetShardCount(ShardIds.Shard1));
    }

    [Fact]
    public void GiveRewardsGrantsInOrderAndReturnsOneOpenedPackPerEntry()
    {
        using var world = MetaWorld.Start();
        var order = new List<string>();
        CurrencyManager.OnCurrencyUpdated += (currency, _, _, _, _) => order.Add(currency.ToString());
        PlayerProfileManager.OnPlayerExperienceUpdated += (_, _, _, _) => order.Add("xp");
        InventoryManager.OnShardCountChanged += (shard, _, _, _) => order.Add("shards");
        ProgressionManager.ProgressionUpdated += (id, _, _, _) => order.Add(id.ToString());
        InventoryManager.OnRewardGiven += (_, _, _) => order.Add("given");
        // The negative gem amount must be ignored: no Gem event appears in the order below, and
        // nothing is taken from the balance.
        var reward = new RewardConfigScriptable
        {
            coins = 100, xp = 20, gems = -3,
            shardPacks = [ShardPackIds.Fixed2, ShardPackIds.Fixed2, ShardPackIds.RandomGeneric],
        };

        var opened = MetaWorld.Inventory.GiveRewards(reward, "IAP", "PurchaseSuccess");

        Assert.Equal(2, opened.Count);     // the pack without a configuration is skipped
        // Each Fixed2 entry is opened separately and gives 15 shards for Item3 and 10 for Item4.
        Assert.Equal([new(ItemIds.Item3, 15), new KeyValuePair<ItemIds, int>(ItemIds.Item4, 10)], opened[0].containedItems);
        // Currency comes first, then experience, then the packs one by one: two shard events and
        // one chest counter for each. The "given" event is raised once at the end, so its
        // listeners see the complete grant.
        Assert.Equal(["Coin", "xp", "shards", "shards", "RareRewardChestsOpened", "shards", "shards", "RareRewardChestsOpened", "given"], order);
        // Two packs of 15 give 30, so the repeated pack id was not merged into one.
        Assert.Equal(30, MetaWorld.Inventory.GetShardCount(ShardIds.Shard3));
    }

    [Fact]
    public void GivingNoRewardLogsAndGrantsNothing()
    {
        using var world = MetaWorld.Start();
        bool given = false;
        InventoryManager.OnRewardGiven += (_, _, _) => given = true;
        // The default catalog has no record for Iap1, so there is no reward to give. The result is
        // an empty list, and callers can loop over it without a null check.
        Assert.Empty(MetaWorld.Inventory.GiveRewards(MetaWorld.Records.GetRewardConfig(RewardIds.Iap1), "IAP", "PurchaseSuccess"));
        Assert.False(given);
        Assert.Contains(world.Host.Errors, entry => entry.Message == "Could not find Reward config for Iap1");
    }
}
