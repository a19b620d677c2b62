namespace Quenthorn.Engine;

/// <summary>The device's wall clock in UTC, for meta timers. It may jump, forwards or back.</summary>
public interface IDeviceClock
{
    DateTime UtcNow { get; }
}
