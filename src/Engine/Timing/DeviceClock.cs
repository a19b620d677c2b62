namespace Quenthorn.Engine;

/// <summary>The injected device clock; meta timers read UTC from here, never from DateTime directly.</summary>
public static class DeviceClock
{
    private static IDeviceClock _clock = new SystemDeviceClock();

    public static DateTime UtcNow => _clock.UtcNow;

    internal static void Use(IDeviceClock clock) => _clock = clock;
}
