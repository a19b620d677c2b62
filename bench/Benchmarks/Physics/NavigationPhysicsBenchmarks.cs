/*
 * Times a single path search across the walled level and, separately, one navigation update for
 * 200 walking agents. Each of the two has its own setup, and PlaceAgents calls BuildLevel first so
 * both use the same level. The agents are turned round on arrival, so the crowd keeps moving
 * however many calls are made.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Physics;

/// <summary>A path corner to corner of a walled 64 x 64 grid (under 100 µs) and 200 agents for one frame (under 1 ms).</summary>
[MemoryDiagnoser]
public class NavigationPhysicsBenchmarks
{
    private readonly NavMeshPath _path = new();
    private readonly List<NavMeshAgent> _agents = new();
    /// <summary>
    /// These are the centres of cells (1, 1) and (62, 62), the innermost corners the border wall
    /// leaves free.
    /// </summary>
    private readonly Vector3 _from = new(1.5f, 0f, 1.5f);
    private readonly Vector3 _to = new(BenchLevel.SIZE - 1.5f, 0f, BenchLevel.SIZE - 1.5f);
    private TestHost _host = null!;
    private NavigationWorld _navigation = null!;

    [GlobalSetup(Target = nameof(PathCornerToCorner))]
    public void BuildLevel()
    {
        _host = TestHost.Create();
        BenchLevel.Build(1f);
    }

    [GlobalSetup(Target = nameof(TwoHundredAgentsOneFrame))]
    public void PlaceAgents()
    {
        BuildLevel();
        // The fixed seed gives the same starting places in each run, which keeps results
        // comparable.
        var random = new System.Random(3);
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject("agent" + i);
            go.transform.position = BenchLevel.RandomOpenPoint(random);
            var agent = go.AddComponent<NavMeshAgent>(a => a.radius = 0.3f);
            agent.SetDestination(i % 2 == 0 ? _to : _from);
            _agents.Add(agent);
        }
        _navigation = NavigationWorld.Current;
    }

    [GlobalCleanup]
    public void Dispose() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public bool PathCornerToCorner() => NavMesh.CalculatePath(_from, _to, NavMesh.AllAreas, _path);

    [Benchmark]
    public void TwoHundredAgentsOneFrame()
    {
        _navigation.AfterUpdate(1f / 60f);
        // An agent within 0.5 of its goal gets a new one: near _to it is sent to _from, and
        // anywhere else to _to.
        for (int i = 0; i < _agents.Count; i++)
            if (_agents[i].remainingDistance < 0.5f)
                _agents[i].SetDestination(Vector3.Distance(_agents[i].nextPosition, _to) < 1f ? _from : _to);
    }
}
