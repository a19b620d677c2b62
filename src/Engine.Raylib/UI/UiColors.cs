/*
 * Scales engine colour channels to bytes, rounding and then clamping: 0.5 becomes 128, 1.2 becomes
 * 255.
 */
namespace Quenthorn.Engine.Raylib;

/// <summary>Engine colours as Raylib's bytes.</summary>
internal static class UiColors
{
    public static Raylib_cs.Color From(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
