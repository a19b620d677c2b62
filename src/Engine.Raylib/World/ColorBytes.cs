/*
 * Converts float colours to byte colours, clamping each channel first so that out-of-range values
 * cannot wrap.
 */
using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Quenthorn.Engine.Raylib;

internal static class ColorBytes
{
    public static RlColor From(Color color) => new(Channel(color.r), Channel(color.g), Channel(color.b), Channel(color.a));

    /// <summary>
    /// 0.5 gives 127.5, which rounds to the even 128.
    /// </summary>
    private static byte Channel(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);
}
