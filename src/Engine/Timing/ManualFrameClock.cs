/*
 * Starts at zero and moves only when Advance adds seconds, so frame times can be scripted exactly.
 */
namespace Quenthorn.Engine;

public sealed class ManualFrameClock : IFrameClock
{
    public double NowSeconds { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "a frame clock never goes back");
        NowSeconds += seconds;
    }
}
