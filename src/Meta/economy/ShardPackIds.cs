/*
 * Identifies shard packs in their configs and display rows. The numbers are explicit, with gaps
 * between the Random, Fixed and Free groups.
 */
namespace Quenthorn.Meta.Economy;

public enum ShardPackIds
{
    None = 0,
    RandomCommon = 1,
    RandomRare = 2,
    RandomLegendary = 3,
    RandomGeneric = 4,
    Fixed1 = 100,
    Fixed2 = 101,
    Fixed3 = 102,
    Fixed4 = 103,
    Fixed5 = 104,
    Fixed6 = 105,
    Fixed7 = 106,
    Fixed8 = 107,
    Fixed9 = 108,
    Fixed10 = 109,
    Free1 = 200,
    Free2 = 201,
    Free3 = 202,
    Free4 = 203,
    Free5 = 204,
}
