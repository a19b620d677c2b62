namespace Quenthorn.Meta.Economy;

// What a shard draw needs to know of the inventory: which items can still use shards.
public interface IInventoryShardState
{
    bool CanUpgradeItem(ItemIds item);
    int GetUpgradeCostShardsToMaxLevel(ItemIds item);
    int GetShardCount(ShardIds shard);
}
