using System.Globalization;

namespace Quenthorn.Framework.Common;

/// <summary>
/// Numbers as a player reads them: one decimal below ten, whole numbers up to a thousand, then the
/// "k" and "M" forms with one decimal. No float's raw digits ("0.90000004") ever reach the screen.
/// </summary>
public static class ReadableNumber
{
    private const float THOUSAND = 1000f;
    private const float MILLION = 1000000f;
    private const float WHOLE_FROM = 10f;

    public static string Format(float value)
    {
        if (float.IsNaN(value)) return "0";
        if (float.IsInfinity(value)) return value > 0f ? "\u221e" : "-\u221e";
        float size = MathF.Abs(value);
        string text = size >= MILLION ? Write(value / MILLION, "0.0") + "M"
            : size >= THOUSAND ? Write(value / THOUSAND, "0.0") + "k"
            : size >= WHOLE_FROM ? Write(value, "0")
            : Write(value, "0.#");
        // A tiny negative rounds to "-0", which reads as a fault.
        return text == "-0" ? "0" : text;
    }

    /// <summary>A percentage given in hundredths of the whole (25 reads "25%").</summary>
    public static string Percent(float percent) => Format(percent) + "%";

    private static string Write(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
