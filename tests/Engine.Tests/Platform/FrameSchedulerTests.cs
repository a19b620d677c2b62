/*
 * Checks that FrameScheduler runs work only inside Tick, once its delay has passed.
 */
using Quenthorn.Engine.Platform;

namespace Quenthorn.Engine.Tests.Platform;

public sealed class FrameSchedulerTests
{
    [Fact]
    public void Work_RunsOnALaterFrameAfterItsDelay()
    {
        var frames = new FrameScheduler();
        var ran = new List<string>();
        frames.NextFrame(() => ran.Add("next"));
        frames.After(0.5f, () => ran.Add("half"));

        Assert.Empty(ran);
        frames.Tick(0.25f);
        Assert.Equal(["next"], ran);
        // Two ticks of 0.25 add up to the 0.5 delay exactly, and reaching the delay is enough.
        frames.Tick(0.25f);
        Assert.Equal(["next", "half"], ran);
    }

    [Fact]
    public void WorkAddedByWork_WaitsForTheNextFrame()
    {
        var frames = new FrameScheduler();
        var count = 0;
        // The count stays 0 after the first tick, in which the inner work is only queued.
        frames.NextFrame(() => frames.NextFrame(() => count++));

        frames.Tick(0.1f);
        Assert.Equal(0, count);
        frames.Tick(0.1f);
        Assert.Equal(1, count);
    }
}
