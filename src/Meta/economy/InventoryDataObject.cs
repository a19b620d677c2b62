/*
 * Stores item levels, shard counts and the two equipped items for InventoryManager. After loading,
 * FillMissing replaces null dictionaries and CheckValues passes each saved number and equipped id
 * through the check, storing what it returns.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

public sealed class InventoryDataObject : IFilledOnLoad, ICheckedOnLoad
{
    public bool initialized { get; set; }
    public Dictionary<ItemIds, int> itemLevels { get; set; } = new();
    public Dictionary<ShardIds, int> shardCounts { get; set; } = new();
    public ItemIds equippedItem1 { get; set; } = ItemIds.None;
    public ItemIds equippedItem2 { get; set; } = ItemIds.None;

    public bool FillMissing()
    {
        // Noted before the two lines below fill the gaps, or the result would always be false.
        bool missing = itemLevels == null || shardCounts == null;
        itemLevels ??= new();
        shardCounts ??= new();
        return missing;
    }

    public void CheckValues(SavedValueCheck check)
    {
        equippedItem1 = check.Defined(equippedItem1, nameof(equippedItem1));
        equippedItem2 = check.Defined(equippedItem2, nameof(equippedItem2));
        CheckCounts(itemLevels, check, "the level of");
        CheckCounts(shardCounts, check, "the shard count of");
    }

    private static void CheckCounts<T>(Dictionary<T, int>? counts, SavedValueCheck check, string what) where T : notnull
    {
        if (counts == null) return;
        // Runs over a copy of the keys, because the loop writes to the dictionary it is checking.
        foreach (T key in counts.Keys.ToArray()) counts[key] = check.Count(counts[key], $"{what} {key}");
    }
}
