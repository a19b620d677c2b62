using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Engine;

/// <summary>
/// The per-frame Update pass over behaviours whose Update is empty, against a plain virtual-call loop over
/// the same objects; half of them also carry a second behaviour that overrides nothing per frame.
/// </summary>
[MemoryDiagnoser]
public class UpdateDispatchBenchmarks
{
    [Params(10_000, 100_000)]
    public int Count;

    private readonly List<Probe> _probes = new();
    private TestHost _host = null!;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        for (int i = 0; i < Count; i++)
        {
            var go = new GameObject("probe");
            _probes.Add(go.AddComponent<EmptyUpdate>());
            if (i % 2 == 0) go.AddComponent<NoPerFrameCalls>();
        }
        _host.Step(2);
        _world = World.Current;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark(Baseline = true)]
    public void PlainVirtualLoop()
    {
        for (int i = 0; i < _probes.Count; i++) _probes[i].Plain();
    }

    [Benchmark]
    public void UpdatePass() => _world.Lifecycle.RunUpdates();

    [Benchmark]
    public void AllPerFramePasses()
    {
        _world.Lifecycle.RunFixedUpdates();
        _world.Lifecycle.RunUpdates();
        _world.Lifecycle.RunLateUpdates();
    }

    private abstract class Probe : ScriptBehaviour
    {
        public abstract void Plain();
    }

    private sealed class EmptyUpdate : Probe
    {
        public override void Plain() { }
        protected override void Update() { }
    }

    private sealed class NoPerFrameCalls : ScriptBehaviour
    {
        protected override void Awake() { }
    }
}
