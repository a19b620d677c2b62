namespace Quenthorn.Meta.Economy;

// The arithmetic of the energy refill, kept apart from the routine so that clock jumps can be tested.
public static class EnergyRefillSchedule
{
    public static int IntervalsDue(double elapsedSeconds, int intervalSeconds)
    {
        double times = Math.Truncate(elapsedSeconds / Math.Max(1, intervalSeconds));
        // A clock set back gives a negative count; a clock far ahead must not overflow the count.
        return times < 1 ? 0 : (int)Math.Min(times, int.MaxValue);
    }

    public static int EnergyFor(int times, int amountPerInterval) =>
        (int)Math.Clamp((long)times * amountPerInterval, int.MinValue, int.MaxValue);

    public static float SecondsToWait(double elapsedSeconds, int intervalSeconds)
    {
        double wait = Math.Max(1, intervalSeconds) - Math.Truncate(elapsedSeconds);
        return (float)Math.Clamp(wait, 1, MetaTime.MAX_WAIT_SECONDS);
    }
}
