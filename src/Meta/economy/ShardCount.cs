/*
 * A fixed number of shards for one item in a rigged pack.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ShardCount
{
    public ItemIds itemId;
    public int count;
}
