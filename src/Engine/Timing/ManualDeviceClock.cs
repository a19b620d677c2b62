namespace Quenthorn.Engine;

public sealed class ManualDeviceClock : IDeviceClock
{
    public ManualDeviceClock(DateTime startUtc) => UtcNow = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);

    public DateTime UtcNow { get; private set; }

    /// <summary>Moves the clock; a negative span sets it back, as a user changing the device time would.</summary>
    public void Advance(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
