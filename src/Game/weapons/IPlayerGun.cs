namespace Quenthorn.Game.Weapons;

// What the player controller needs of the gun a player holds.
public interface IPlayerGun
{
    float GetRange();

    // True while the gun has a target.
    bool IsFiring();

    int GetAmmoCount();
}
