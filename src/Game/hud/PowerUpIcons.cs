/*
 * Holds the sprites that belong to one power-up type; each may be null.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

public sealed class PowerUpIcons
{
    public PowerUpType Type = PowerUpType.None;
    public Sprite? Icon;
    public Sprite? InactiveIcon;
    public Sprite? BigIcon;
    public Sprite? IconMask;
}
