namespace Quenthorn.Framework.Save;

/// <summary>The device clock against the times the game saved. A clock can be wrong both ways: set
/// ahead, it stamps times that stall every timer counting from them once it is put right; set back,
/// it would stamp times the game has already passed, which would pay out again later.</summary>
public static class SavedTime
{
    /// <summary>How far a saved time may be ahead of the clock: the drift between two clock settings.</summary>
    public static readonly TimeSpan TOLERANCE = TimeSpan.FromMinutes(10);
    /// <summary>No sound clock reads earlier than this build: before it the clock is set back, and the saved times are kept.</summary>
    public static readonly DateTime EARLIEST_SOUND_UTC = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static bool _jumpBackLogged;

    static SavedTime() => StaticReset.Register(() => _jumpBackLogged = false);

    public static bool ClockIsSound(DateTime nowUtc) => nowUtc >= EARLIEST_SOUND_UTC;

    /// <summary>The time to stamp now: the clock, unless it is behind a time already saved, which then stays.</summary>
    public static DateTime NotBefore(DateTime savedUtc, DateTime nowUtc)
    {
        if (nowUtc >= savedUtc) return nowUtc;
        if (savedUtc - nowUtc > TOLERANCE || !ClockIsSound(nowUtc)) LogJumpBack(savedUtc, nowUtc);
        return savedUtc;
    }

    /// <summary>Once a process: a clock set back shows at every stamp until it is put right.</summary>
    public static void LogJumpBack(DateTime savedUtc, DateTime nowUtc)
    {
        if (_jumpBackLogged) return;
        _jumpBackLogged = true;
        Log.Warning($"{nameof(SavedTime)}: the device clock reads {nowUtc:O}, before the saved time {savedUtc:O}; saved times are kept until the clock is back");
    }
}
