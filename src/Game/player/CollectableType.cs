/*
 * Kinds of collectable; the default value 0 is Health, not None.
 */
namespace Quenthorn.Game.Player;

public enum CollectableType
{
    None = -1,
    Health = 0,
    Ammo = 1,
    Points = 2,
}
