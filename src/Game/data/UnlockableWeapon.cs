/*
 * One unlock row, tying a weapon to the runs it needs.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

public sealed class UnlockableWeapon
{
    public string name = "";
    public WeaponType weapon = WeaponType.None;
    public int completeLevelsToUnlock;
}
