/*
 * Numbers the weapon kinds from 0, with None outside at -1.
 */
namespace Quenthorn.Game.Run;

public enum WeaponType
{
    None = -1,
    Pistol = 0,
    AssaultRifle = 1,
    Shotgun = 2,
    LaserGun = 3,
    Crossbow = 4,
}
