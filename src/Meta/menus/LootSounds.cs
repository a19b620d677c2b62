/*
 * Keys for loot sounds, numbered explicitly so reordering the names keeps their values.
 */
namespace Quenthorn.Meta.Menus;

public enum LootSounds
{
    ChestAppear = 0,
    ChestOpen = 1,
    RewardCoins = 2,
    RewardEnergy = 3,
    RewardDiamond = 4,
    RewardFinger = 5,
    RewardPlayerCard = 6,
}
