using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Physics;

/// <summary>
/// One frame of agents spread over the walled 64 x 64 level and walking to its far corners, where they
/// crowd, so the cost of keeping them apart shows how it grows with their number. Every iteration starts
/// from the same places and walks the same frames, so the crowd is alike for every number of agents.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(FRAMES_PER_ITERATION)]
public class AgentSeparationBenchmarks
{
    [Params(200, 400, 800)]
    public int Agents;

    private const int FRAMES_PER_ITERATION = 300;

    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<Vector3> _starts = new();
    private readonly Vector3 _from = new(1.5f, 0f, 1.5f);
    private readonly Vector3 _to = new(BenchLevel.SIZE - 1.5f, 0f, BenchLevel.SIZE - 1.5f);
    private TestHost _host = null!;
    private NavigationWorld _navigation = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        BenchLevel.Build(1f);
        var random = new System.Random(3);
        for (int i = 0; i < Agents; i++)
        {
            var go = new GameObject("agent" + i);
            _starts.Add(BenchLevel.RandomOpenPoint(random));
            go.transform.position = _starts[i];
            _agents.Add(go.AddComponent<NavMeshAgent>(a => a.radius = 0.3f));
        }
        _navigation = NavigationWorld.Current;
    }

    [IterationSetup(Target = nameof(AgentsOneFrame))]
    public void SendFromTheStart()
    {
        for (int i = 0; i < _agents.Count; i++)
        {
            _agents[i].Warp(_starts[i]);
            _agents[i].SetDestination(i % 2 == 0 ? _to : _from);
        }
    }

    [GlobalCleanup]
    public void Dispose() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void AgentsOneFrame()
    {
        _navigation.AfterUpdate(1f / 60f);
        for (int i = 0; i < _agents.Count; i++)
            if (_agents[i].remainingDistance < 0.5f)
                _agents[i].SetDestination(Vector3.Distance(_agents[i].nextPosition, _to) < 1f ? _from : _to);
    }
}
