/*
 * Display row of one shard pack, with closed and open chest icons.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ShardPackWrapperItem
{
    public string name = "";
    public ShardPackIds id;
    public string? iconAssetReference;
    public string? iconAssetReferenceChestOpen;
}
