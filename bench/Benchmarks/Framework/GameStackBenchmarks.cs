using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>
/// The whole game started headless for a player past the tutorial level (a fresh one is sent to the
/// tutorial) and left on the main menu for a simulated minute (3,600 frames, twelve periodic session
/// saves and one meta-state analytics event among them): the bytes allocated per minute, and the worst
/// single frame.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class GameStackBenchmarks
{
    public const int FRAMES_PER_MINUTE = 3600;

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new WorstFrameColumn());
    }

    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = ColdStart.StartToMainMenuAndKeep();
        // A first minute, so every list and buffer has grown to its working size.
        SimulatedMinute();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void SimulatedMinute() => _host.Step(FRAMES_PER_MINUTE);

    /// <summary>The longest frame of a simulated minute after a warm one, timed frame by frame.</summary>
    internal static double WorstFrameMicroseconds()
    {
        using TestHost host = ColdStart.StartToMainMenuAndKeep();
        host.Step(FRAMES_PER_MINUTE);
        double worst = 0;
        for (int i = 0; i < FRAMES_PER_MINUTE; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            host.Step();
            worst = Math.Max(worst, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        }
        return worst;
    }
}
