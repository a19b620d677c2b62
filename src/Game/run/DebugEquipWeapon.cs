namespace Quenthorn.Game.Run;

// Developer switch: the first stage of a run starts with the inventory's weapon.
public sealed class DebugEquipWeapon : DebugFlagToggle
{
    protected override bool Flag
    {
        get => KavriGameManager.DEBUG_EQUIP_WEAPON_ON_DUNGEON_START;
        set => KavriGameManager.DEBUG_EQUIP_WEAPON_ON_DUNGEON_START = value;
    }
}
