/*
 * Links one shard id to its icon reference.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ShardWrapperItem
{
    public ShardIds id;
    public string? iconAssetReference;
}
