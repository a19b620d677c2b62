/*
 * One rarity's weight in a pack, relative to the other weights.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ShardChances
{
    public Rarities rarity;
    public float weight;
}
