/*
 * Finds a stat's display entry by id, taking the first match. The icon lookup returns true for any
 * entry found, even when its reference is null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ItemStatsWrapperScriptable : ScriptableRecord
{
    public ItemStatEntry[] itemStats = [];

    public ItemStatEntry? GetItemStatEntry(ItemStatIds statId) => itemStats.FirstOrDefault(entry => entry.statId == statId);

    public bool TryGetItemStatIconReference(ItemStatIds statId, out string? reference)
    {
        ItemStatEntry? entry = GetItemStatEntry(statId);
        reference = entry?.iconAssetReference;
        return entry != null;
    }
}
