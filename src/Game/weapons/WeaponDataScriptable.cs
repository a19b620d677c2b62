using Quenthorn.Game.Run;

namespace Quenthorn.Game.Weapons;

// The gun template of each weapon kind; a kind without one has none to equip.
public sealed class WeaponDataScriptable
{
    public ObjectTemplate? pistol;
    public ObjectTemplate? assaultRifle;
    public ObjectTemplate? shotgun;
    public ObjectTemplate? laserGun;
    public ObjectTemplate? crossbow;

    public ObjectTemplate? GetPrefab(WeaponType type) => type switch
    {
        WeaponType.Pistol => pistol,
        WeaponType.AssaultRifle => assaultRifle,
        WeaponType.Shotgun => shotgun,
        WeaponType.LaserGun => laserGun,
        WeaponType.Crossbow => crossbow,
        _ => null,
    };
}
