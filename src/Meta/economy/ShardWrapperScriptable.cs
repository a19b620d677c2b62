/*
 * Holds the shared shard and pack names and finds a shard's icon by id; true only means a row was
 * found, as its reference may be null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ShardWrapperScriptable : ScriptableRecord
{
    public string shardName = "";
    public string packName = "";
    public ShardWrapperItem[] items = [];

    public bool TryGetShardIconRef(ShardIds id, out string? reference)
    {
        ShardWrapperItem? item = items.FirstOrDefault(row => row.id == id);
        reference = item?.iconAssetReference;
        return item != null;
    }
}
