using System.Runtime.CompilerServices;

namespace Quenthorn.Framework.Common;

public static class TimeSpanFormatter
{
    public static string TimeSpanToCountdownText(TimeSpan span) => TimeSpanToCountdownText("", span);

    /// <summary>The prefix followed by the countdown, built on the stack into one string, since a
    /// countdown label is rewritten every second.</summary>
    public static string TimeSpanToCountdownText(string prefix, TimeSpan span)
    {
        if (span <= TimeSpan.Zero) return prefix;
        var text = new DefaultInterpolatedStringHandler(0, 0, null, stackalloc char[64]);
        text.AppendLiteral(prefix);
        bool started = false;
        AppendUnit(ref text, span.Days, 'd', ref started);
        AppendUnit(ref text, span.Hours, 'h', ref started);
        AppendUnit(ref text, span.Minutes, 'm', ref started);
        text.AppendFormatted(span.Seconds);
        text.AppendLiteral("s");
        return text.ToStringAndClear();
    }

    public static string TimeSpanToAbstractCountdownText(TimeSpan span)
    {
        if (span.Days > 0) return $"{span.Days}d";
        if (span.Hours > 0) return "< 1d";
        if (span.Minutes > 0) return "< 1h";
        if (span.Seconds > 0) return "< 1m";
        return "< 1s";
    }

    // A unit shows once it or a larger one is above zero.
    private static void AppendUnit(ref DefaultInterpolatedStringHandler text, int amount, char unit, ref bool started)
    {
        if (amount <= 0 && !started) return;
        started = true;
        text.AppendFormatted(amount);
        text.AppendFormatted(unit);
        text.AppendLiteral(" ");
    }
}
