/*
 * Names for camera shakes; ShakePresets gives each its duration and strength.
 */
namespace Quenthorn.Game.Services;

public enum ShakeAmount
{
    None = 0,
    Tiny = 1,
    Small = 2,
    Medium = 3,
    Big = 4,
    Huge = 5,
    FastButBig = 6,
    LongButSmall = 7,
}
