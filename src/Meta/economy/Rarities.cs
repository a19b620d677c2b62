/*
 * Rarity grades that link items, pack weights and display info.
 */
namespace Quenthorn.Meta.Economy;

public enum Rarities
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
