/*
 * Looks up a shard pack's name and its closed or open chest icon by id. The three getters share
 * Find, so with duplicate ids they agree on the first row.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ShardPackWrapperScriptable : ScriptableRecord
{
    public ShardPackWrapperItem[] items = [];

    public bool TryGetItemName(ShardPackIds id, out string name)
    {
        ShardPackWrapperItem? item = Find(id);
        name = item?.name ?? "";
        return item != null;
    }

    /// <summary>
    /// True with a null reference means the row exists but has no icon set.
    /// </summary>
    public bool TryGetShardPackIconRefChestClosed(ShardPackIds id, out string? reference)
    {
        ShardPackWrapperItem? item = Find(id);
        reference = item?.iconAssetReference;
        return item != null;
    }

    public bool TryGetShardPackIconRefChestOpen(ShardPackIds id, out string? reference)
    {
        ShardPackWrapperItem? item = Find(id);
        reference = item?.iconAssetReferenceChestOpen;
        return item != null;
    }

    private ShardPackWrapperItem? Find(ShardPackIds id) => items.FirstOrDefault(item => item.id == id);
}
