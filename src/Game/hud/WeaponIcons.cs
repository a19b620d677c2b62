/*
 * Pairs a weapon type with its icon and mask, either possibly null.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

public sealed class WeaponIcons
{
    public WeaponType Type = WeaponType.None;
    public Sprite? Icon;
    public Sprite? IconMask;
}
