/*
 * Kinds of collectable that Collectable passes with its amount to the player's loadout; only
 * Health also goes to the partner.
 */
namespace Quenthorn.Game.PowerUps;

public enum CollectableType
{
    None = -1,
    Health = 0,
    Ammo = 1,
    Points = 2,
}
