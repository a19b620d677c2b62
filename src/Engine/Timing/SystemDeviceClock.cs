/*
 * Reads the system's UTC time anew on every call.
 */
namespace Quenthorn.Engine;

public sealed class SystemDeviceClock : IDeviceClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
