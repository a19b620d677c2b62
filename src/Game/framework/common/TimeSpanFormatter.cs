/*
 * Turns a remaining time into text, either unit by unit down to seconds or as one rough figure.
 */
namespace Quenthorn.Framework.Common;

public static class TimeSpanFormatter
{
    public static string TimeSpanToCountdownText(TimeSpan span)
    {
        if (span <= TimeSpan.Zero) return "";
        var parts = new List<string>(4);
        if (span.Days > 0) parts.Add($"{span.Days}d");
        // After a larger unit, zeros are kept: 1 day and 5 seconds gives "1d 0h 0m 5s".
        if (span.Hours > 0 || parts.Count > 0) parts.Add($"{span.Hours}h");
        if (span.Minutes > 0 || parts.Count > 0) parts.Add($"{span.Minutes}m");
        parts.Add($"{span.Seconds}s");
        return string.Join(" ", parts);
    }

    public static string TimeSpanToAbstractCountdownText(TimeSpan span)
    {
        if (span.Days > 0) return $"{span.Days}d";
        if (span.Hours > 0) return "< 1d";
        if (span.Minutes > 0) return "< 1h";
        if (span.Seconds > 0) return "< 1m";
        // Zero and negative spans end here too.
        return "< 1s";
    }
}
