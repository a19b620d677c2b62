using Quenthorn.Game.Run;
namespace Quenthorn.Game.Hud;

// A button that hands its player one kind of weapon.
public sealed class EquipWeapon : ScriptBehaviour
{
    public WeaponType _Weapon = WeaponType.None;
    public PlayerID _PlayerId;

    public void OnClick()
    {
        if (_Weapon == WeaponType.None) return;
        HudPlayers.Loadout(_PlayerId)?.EquipWeapon(_Weapon);
    }
}
