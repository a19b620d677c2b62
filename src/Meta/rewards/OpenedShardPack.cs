/*
 * Carries one pack's id with its items, as pairs that may repeat an item.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

public sealed class OpenedShardPack
{
    public ShardPackIds packId;
    public List<KeyValuePair<ItemIds, int>> containedItems = new();
}
