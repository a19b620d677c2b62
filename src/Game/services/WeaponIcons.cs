/*
 * Ties one weapon type to its icon and mask, either of which may be null.
 */
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Services;

public sealed class WeaponIcons
{
    public WeaponType Type = WeaponType.None;
    public Sprite? Icon;
    public Sprite? IconMask;
}
