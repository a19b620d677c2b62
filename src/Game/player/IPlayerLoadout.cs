using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// The weapon half of a player object: the held gun and the ammunition carried in the run.
public interface IPlayerLoadout
{
    IPlayerGun? EquippedGun { get; }

    // -1 while the player holds the pistol.
    int GetCurrentAmmoCount();
}
