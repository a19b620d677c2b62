namespace Quenthorn.Game.Run;

// Developer switch: ammunition picked up with the pistol brings back the special weapon.
public sealed class DebugAmmoEquipsWeapon : DebugFlagToggle
{
    protected override bool Flag
    {
        get => KavriGameManager.DEBUG_AMMO_EQUIPS_WEAPON;
        set => KavriGameManager.DEBUG_AMMO_EQUIPS_WEAPON = value;
    }
}
