/*
 * Steps through a fixed list of weapon kinds on a key press and equips the result on player 1,
 * with the prefab taken from the weapon data. The position is kept here, not read from the weapon
 * held, so a weapon equipped elsewhere does not move it.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Hud;

// Developer key C: player 1 takes the next weapon kind while a stage is played.
public sealed class DebugCycleWeapons : ScriptBehaviour
{
    private static readonly WeaponType[] KINDS = [WeaponType.Pistol, WeaponType.AssaultRifle, WeaponType.Shotgun, WeaponType.LaserGun, WeaponType.Crossbow];

    public WeaponDataScriptable? _weaponData;
    public int _currentlyEquippedWeaponIndex;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.C)) EquipNextWeapon();
    }

    public void EquipNextWeapon()
    {
        if (!StagePlay.GameStarted) return;
        // Wraps at the end of the five kinds: index 4 gives 5 % 5 = 0, the pistol again.
        _currentlyEquippedWeaponIndex = (_currentlyEquippedWeaponIndex + 1) % KINDS.Length;
        WeaponType kind = KINDS[_currentlyEquippedWeaponIndex];
        PlayerLoadout? player = HudPlayers.Loadout(PlayerID.Player1);
        if (player != null) player.EquipWeapon(_weaponData?.GetPrefab(kind), kind, false);
    }
}
