/*
 * One row of an item's levels: the upgrade's prices and the stats it brings.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ItemLevelInfo
{
    public int upgradeCostCoins;
    public int upgradeCostShards;
    public int upgradeCostGems;
    public StatValue[] statValues = [];
}
