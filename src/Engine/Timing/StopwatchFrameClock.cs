/*
 * Counts seconds from its own construction, unaffected by changes to the wall clock.
 */
using System.Diagnostics;

namespace Quenthorn.Engine;

public sealed class StopwatchFrameClock : IFrameClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double NowSeconds => _watch.Elapsed.TotalSeconds;
}
