/*
 * Impact strengths; HapticsReservation.CanOverride ranks them case by case, not by number.
 */
namespace Quenthorn.Game.Services;

public enum HapticImpact
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
}
