using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>Headless cold start to InitializationDone with an instant remote source: goal under
/// 300 ms and 60 frames.</summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class StartupBenchmarks
{
    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new FramesToInitializationColumn());
    }

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public int ColdStartToInitializationDone() => ColdStart.Run();
}
