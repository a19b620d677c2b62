/*
 * Turns a shake name into seconds and a starting strength for GlobalEffectsManager. None and
 * undefined values give (0, 0), which ShakeCamera ignores, so a new name needs its own row.
 */
namespace Quenthorn.Game.Services;

public static class ShakePresets
{
    public static (float durationSeconds, float magnitude) Get(ShakeAmount amount) => amount switch
    {
        ShakeAmount.Tiny => (0.1f, 0.1f),
        ShakeAmount.Small => (0.25f, 0.25f),
        ShakeAmount.Medium => (0.5f, 0.5f),
        ShakeAmount.Big => (1f, 1f),
        ShakeAmount.Huge => (1f, 5f),
        ShakeAmount.FastButBig => (0.5f, 10f),
        ShakeAmount.LongButSmall => (5f, 0.5f),
        _ => (0f, 0f),
    };
}
