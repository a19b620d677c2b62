/*
 * Ties one power-up type to its sprites; each sprite may be null, and a new row starts at None.
 */
using Quenthorn.Game.PowerUps;

namespace Quenthorn.Game.Services;

public sealed class PowerUpIcons
{
    public PowerUpType Type = PowerUpType.None;
    public Sprite? Icon;
    public Sprite? InactiveIcon;
    public Sprite? BigIcon;
    public Sprite? IconMask;
}
