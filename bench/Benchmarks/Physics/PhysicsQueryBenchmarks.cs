/*
 * Times one sphere overlap among scattered colliders and one raycast through the walled level.
 * Each query has its own setup, and both setups end in PreparePoints, which fills the sample
 * arrays so that no random numbers are drawn while measuring. The benchmarks share the _next
 * counter to step through those samples.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using EnginePhysics = Quenthorn.Engine.Physics;

namespace Quenthorn.Benchmarks.Physics;

/// <summary>One query per call, cycling through prepared positions: each must stay under 2 µs and allocate nothing.</summary>
[MemoryDiagnoser]
public class PhysicsQueryBenchmarks
{
    /// <summary>
    /// Must stay a power of two, because the benchmarks wrap the counter with SAMPLES - 1 as a bit
    /// mask.
    /// </summary>
    private const int SAMPLES = 256;

    private readonly Collider[] _overlaps = new Collider[64];
    private readonly Vector3[] _points = new Vector3[SAMPLES];
    private readonly Vector3[] _directions = new Vector3[SAMPLES];
    private TestHost _host = null!;
    private int _next;

    [GlobalSetup(Target = nameof(OverlapSphereAmong2000Colliders))]
    public void ScatterColliders()
    {
        _host = TestHost.Create();
        var random = new System.Random(7);
        for (int i = 0; i < 2000; i++)
        {
            // Every third collider goes on the Enemy layer, 667 of the 2000, so the query's mask
            // has others to reject.
            var go = new GameObject("c" + i) { layer = i % 3 == 0 ? LayerMask.NameToLayer("Enemy") : 0 };
            go.transform.position = new Vector3(random.NextSingle() * 64f, 0f, random.NextSingle() * 64f);
            if (i % 2 == 0) go.AddComponent<SphereCollider>(c => c.radius = 0.4f);
            else go.AddComponent<BoxCollider>();
        }
        PreparePoints(random);
    }

    [GlobalSetup(Target = nameof(RaycastAcrossWalledLevel))]
    public void BuildLevel()
    {
        _host = TestHost.Create();
        BenchLevel.Build(1f);
        PreparePoints(new System.Random(11));
    }

    [GlobalCleanup]
    public void Dispose() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public int OverlapSphereAmong2000Colliders()
    {
        // The mask keeps the low eight bits: 255 gives 255 and 256 gives 0. It still yields a
        // valid index once the counter overflows to negative values.
        int i = _next++ & (SAMPLES - 1);
        return EnginePhysics.OverlapSphereNonAlloc(_points[i], 2f, _overlaps, LayerMask.GetMask("Enemy"));
    }

    [Benchmark]
    public bool RaycastAcrossWalledLevel()
    {
        int i = _next++ & (SAMPLES - 1);
        // The border's inner faces stand 62 apart, about 87.7 on the diagonal, so a ray of 90 is
        // long enough to reach a wall from any sample point.
        return EnginePhysics.Raycast(_points[i], _directions[i], out _, 90f);
    }

    private void PreparePoints(System.Random random)
    {
        for (int i = 0; i < SAMPLES; i++)
        {
            _points[i] = BenchLevel.RandomOpenPoint(random) with { Y = 0.5f };
            float angle = random.NextSingle() * MathF.Tau;
            _directions[i] = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        }
    }
}
