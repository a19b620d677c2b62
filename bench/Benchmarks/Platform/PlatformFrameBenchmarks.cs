/*
 * Times an idle tick of the frame scheduler and the modal stack, both filled beforehand so that
 * the tick has entries to look at.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Benchmarks.Platform;

/// <summary>What the platform services cost each frame while nothing is due: nothing allocated.</summary>
[MemoryDiagnoser]
public class PlatformFrameBenchmarks
{
    private readonly FrameScheduler _frames = new();
    private readonly ModalStack _modals = new();

    [GlobalSetup]
    public void ScheduleFarAhead()
    {
        // At 1/60 per tick, a delay of 1e9 would take 60 billion ticks, so no callback comes due
        // while measuring.
        for (int i = 0; i < 16; i++)
            _frames.After(1e9f, () => { });
        _modals.Show(new Modal("Title", "Message", ["OK"], 0, 0, _ => { }));
    }

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void IdleFrame()
    {
        _modals.HandleKeys(enterPressed: false, escapePressed: false);
        _frames.Tick(1f / 60f);
    }
}
