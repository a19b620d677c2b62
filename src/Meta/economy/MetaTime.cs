using System.Globalization;
using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

// Meta timers run on the device clock in UTC and store it as round-trip text.
public static class MetaTime
{
    // A day: a clock set far back must not park a timer for longer than the player will wait.
    public const double MAX_WAIT_SECONDS = 86400;

    public static readonly string EARLIEST_TEXT = ToText(DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc));

    public static DateTime UtcNow => DeviceClock.UtcNow;

    /// <summary>Now, as the text to save over <paramref name="savedText"/>; never earlier than that time.</summary>
    public static string StampOver(string? savedText) =>
        ToText(TryParseUtc(savedText, out var saved) ? SavedTime.NotBefore(saved, UtcNow) : UtcNow);

    public static string ToText(DateTime time) =>
        ToUtc(time).ToString("O", CultureInfo.InvariantCulture);

    public static bool TryParseUtc(string? text, out DateTime utc)
    {
        bool parsed = DateTime.TryParse(text, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);
        utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        return parsed;
    }

    private static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time.ToUniversalTime();
}
