using System.Globalization;

namespace Quenthorn.Framework.Save;

/// <summary>Checks the values of one record just read from its file: each wrong value is replaced by
/// the nearest sound one with one log line, and everything else in the record stays as it was read.</summary>
public sealed class SavedValueCheck
{
    /// <summary>Far above any real count, and far enough below the largest int that adding to it never wraps.</summary>
    public const int MAX_COUNT = 1_000_000_000;
    /// <summary>Seconds of play in a lifetime of play, far above any real one.</summary>
    public const float MAX_SECONDS = 1e9f;
    /// <summary>While the clock is set back before any sound time, saved times are kept unless they are
    /// this far past the earliest sound one: no real time, but damage that would overflow the largest date.</summary>
    public static readonly TimeSpan MAX_AHEAD_OF_EARLIEST = TimeSpan.FromDays(100 * 366);

    private readonly string _fileName;
    private readonly Action<string> _log;

    public SavedValueCheck(string fileName, DateTime nowUtc, Action<string> log)
    {
        _fileName = fileName;
        NowUtc = nowUtc;
        _log = log;
    }

    public DateTime NowUtc { get; }

    /// <summary>A value of the enumeration, or its defined value nearest in number.</summary>
    public T Defined<T>(T value, string field) where T : struct, Enum
    {
        if (Enum.IsDefined(value)) return value;
        long number = Convert.ToInt64(value, CultureInfo.InvariantCulture);
        T nearest = Enum.GetValues<T>().MinBy(v => Math.Abs((decimal)Convert.ToInt64(v, CultureInfo.InvariantCulture) - number));
        return Replaced(field, value, nearest);
    }

    /// <summary>A count from 0 to <see cref="MAX_COUNT"/>.</summary>
    public int Count(int value, string field) => InRange(value, 0, MAX_COUNT, field);

    public int InRange(int value, int lowest, int highest, string field) =>
        value < lowest || value > highest ? Replaced(field, value, Math.Clamp(value, lowest, highest)) : value;

    /// <summary>A text of at most <paramref name="maxLength"/> characters: a longer one keeps its start.
    /// The log line names the length, not the text.</summary>
    public string Text(string text, int maxLength, string field)
    {
        if (text.Length <= maxLength) return text;
        _log($"{nameof(SavedValueCheck)}: '{_fileName}' holds {field} of {text.Length} characters, which the game cannot use; reading its first {maxLength}");
        return text[..maxLength];
    }

    /// <summary>Logs one line for a value the record's own check replaced.</summary>
    public void Note(string field, string what) =>
        _log($"{nameof(SavedValueCheck)}: '{_fileName}' holds {field} {what}");

    /// <summary>Seconds from 0 to <see cref="MAX_SECONDS"/>; not a number reads as 0.</summary>
    public float Seconds(float value, string field)
    {
        if (float.IsNaN(value)) return Replaced(field, value, 0f);
        return value < 0f || value > MAX_SECONDS ? Replaced(field, value, Math.Clamp(value, 0f, MAX_SECONDS)) : value;
    }

    /// <summary>A stored round-trip time ahead of a sound clock by more than the tolerance was stamped
    /// by a clock set ahead and now put right: it reads as now. While the clock itself is set back, the
    /// saved time stands. Text that is no time is left to its owner, which has its own fallback.</summary>
    public string Time(string text, string field)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out DateTime time))
            return text;
        if (!SavedTime.ClockIsSound(NowUtc))
        {
            if (time - SavedTime.EARLIEST_SOUND_UTC <= MAX_AHEAD_OF_EARLIEST) return text;
            return Replaced(field, text, SavedTime.EARLIEST_SOUND_UTC.ToString("O", CultureInfo.InvariantCulture));
        }
        if (time - NowUtc <= SavedTime.TOLERANCE) return text;
        return Replaced(field, text, NowUtc.ToString("O", CultureInfo.InvariantCulture));
    }

    private TValue Replaced<TValue>(string field, object? value, TValue sound)
    {
        _log($"{nameof(SavedValueCheck)}: '{_fileName}' holds {field} {value}, which the game cannot use; reading it as {sound}");
        return sound;
    }
}
