/*
 * Saved item levels, shard counts and the two equipped items. FillMissing puts an empty dictionary
 * where one is null, keeps those that are there, and returns whether it had to.
 */
namespace Quenthorn.Meta.Economy;

public sealed class InventoryDataObject : IFilledOnLoad
{
    public bool initialized { get; set; }
    public Dictionary<ItemIds, int> itemLevels { get; set; } = new();
    public Dictionary<ShardIds, int> shardCounts { get; set; } = new();
    public ItemIds equippedItem1 { get; set; } = ItemIds.None;
    public ItemIds equippedItem2 { get; set; } = ItemIds.None;

    public bool FillMissing()
    {
        bool missing = itemLevels == null || shardCounts == null;
        itemLevels ??= new();
        shardCounts ??= new();
        return missing;
    }
}
