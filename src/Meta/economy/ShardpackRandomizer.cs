/*
 * Turns a pack config into a list of items and shard counts. GetRandomShardRewards rebuilds the
 * rarity pools, then for each shard rolls a rarity, picks an item from that pool and adds one to
 * its count in _rewardDict. The inventory is only queried; nothing is granted here. The pools and
 * _rewardDict are fields reused by each call, so calls must not overlap.
 */
namespace Quenthorn.Meta.Economy;

// Draws the shards of a random pack: a rarity by the pack's weights, then an item of that rarity
// that still needs shards. Pools are rebuilt for every draw, so nothing carries over between packs.
public sealed class ShardpackRandomizer
{
    private readonly IInventoryShardState _inventoryManager;
    private readonly Func<IEnumerable<ItemConfigScriptable>> _itemConfigs;
    private readonly Func<bool> _giveShardsToMaxLevelItems;
    private readonly List<ItemConfigScriptable> _commonItemsPool = new();
    private readonly List<ItemConfigScriptable> _rareItemsPool = new();
    private readonly List<ItemConfigScriptable> _legendaryItemsPool = new();
    private readonly List<KeyValuePair<ItemIds, int>> _rewardDict = new();

    public ShardpackRandomizer(IInventoryShardState inventoryManager, Func<IEnumerable<ItemConfigScriptable>> itemConfigs,
        Func<bool> giveShardsToMaxLevelItems)
    {
        _inventoryManager = inventoryManager;
        _itemConfigs = itemConfigs;
        _giveShardsToMaxLevelItems = giveShardsToMaxLevelItems;
    }

    public List<KeyValuePair<ItemIds, int>> GetRandomShardRewards(ShardpackConfigScriptable pack)
    {
        // Asked once per pack, so that filling the pools and thinning them out follow the same
        // rule.
        bool toMaxLevelItems = _giveShardsToMaxLevelItems();
        RebuildPools(toMaxLevelItems);
        float common = pack.GetRarityWeight(Rarities.Common);
        float rare = pack.GetRarityWeight(Rarities.Rare);
        float legendary = pack.GetRarityWeight(Rarities.Legendary);
        for (int i = 0; i < pack.shardCount; i++)
            DrawFrom(PoolOf(RarityForRoll(Random.Range(0f, common + rare + legendary), common, rare)), toMaxLevelItems);
        // Handed out as a copy, because the next call clears _rewardDict.
        return new List<KeyValuePair<ItemIds, int>>(_rewardDict);
    }

    private void RebuildPools(bool toMaxLevelItems)
    {
        _rewardDict.Clear();
        _commonItemsPool.Clear();
        _rareItemsPool.Clear();
        _legendaryItemsPool.Clear();
        foreach (var item in _itemConfigs())
        {
            if (!item.whiteList) continue;
            if (!toMaxLevelItems && !StillNeedsShards(item, 0)) continue;
            PoolOf(item.rarity).Add(item);
        }
    }

    // A roll exactly on a boundary goes to the lower rarity; with all weights 0 every roll is Common.
    internal static Rarities RarityForRoll(float roll, float common, float rare)
    {
        // With weights 70, 25 and 5, a roll of 80 is above 70 but not above 95, so it is Rare; 96
        // is Legendary.
        if (roll <= common) return Rarities.Common;
        return roll <= common + rare ? Rarities.Rare : Rarities.Legendary;
    }

    private void DrawFrom(List<ItemConfigScriptable> pool, bool toMaxLevelItems)
    {
        // An empty pool uses up the draw without a reward, so a pack can yield fewer shards than
        // shardCount.
        if (pool.Count == 0) return;
        int index = Random.Range(0, pool.Count);
        var item = pool[index];
        int drawn = AddShard(item.itemId);
        // An item leaves the pool once its draws cover its need, so later draws in this pack go to
        // other items.
        if (!toMaxLevelItems && !StillNeedsShards(item, drawn)) pool.RemoveAt(index);
    }

    /// <summary>
    /// Drawn shards are not in the inventory yet, so they are taken off the need: with 6 held and
    /// 10 needed to the maximum, 6 &lt; 10 - 3 keeps the item after three draws and 6 &lt; 10 - 4
    /// drops it after four.
    /// </summary>
    private bool StillNeedsShards(ItemConfigScriptable item, int drawnSoFar) =>
        _inventoryManager.CanUpgradeItem(item.itemId) &&
        _inventoryManager.GetShardCount(item.shardId) < _inventoryManager.GetUpgradeCostShardsToMaxLevel(item.itemId) - drawnSoFar;

    private int AddShard(ItemIds item)
    {
        int index = _rewardDict.FindIndex(entry => entry.Key == item);
        if (index < 0)
        {
            _rewardDict.Add(new KeyValuePair<ItemIds, int>(item, 1));
            return 1;
        }
        int count = _rewardDict[index].Value + 1;
        _rewardDict[index] = new KeyValuePair<ItemIds, int>(item, count);
        return count;
    }

    /// <summary>
    /// Serves both filling and drawing, so an item is drawn under the rarity it was filed by.
    /// </summary>
    private List<ItemConfigScriptable> PoolOf(Rarities rarity) => rarity switch
    {
        Rarities.Rare => _rareItemsPool,
        Rarities.Legendary => _legendaryItemsPool,
        _ => _commonItemsPool,
    };
}
