/*
 * Times one physics step in a level crowded with static colliders. Build creates the level, tops
 * it up with crates and adds the balls, then keeps the world that the benchmark steps directly.
 * Before each step the benchmark pushes slow balls again, so the bodies do not come to rest over a
 * long run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Physics;

/// <summary>One fixed step with 300 moving bodies among 2,000 static colliders, against the fixed reference work.</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private TestHost _host = null!;
    private PhysicsWorld _world = null!;
    private readonly List<Rigidbody> _bodies = new();

    [GlobalSetup]
    public void Build()
    {
        _host = TestHost.Create();
        BenchLevel.Build(1f);
        var random = new System.Random(5);
        // Counts the wall boxes plus the floor, so the crates below only make up the difference to
        // 2000 colliders.
        int statics = BenchLevel.WallCells().Count() + 1;
        for (int i = statics; i < 2000; i++)
        {
            var crate = new GameObject("crate");
            // A crate reaches at most 0.4 from the cell's centre, which keeps it inside its open
            // cell and out of the walls.
            crate.transform.position = BenchLevel.RandomOpenPoint(random) + new Vector3(0.25f, 0.5f, 0.25f);
            crate.AddComponent<BoxCollider>(c => c.size = new Vector3(0.3f));
        }
        for (int i = 0; i < 300; i++)
        {
            var ball = new GameObject("ball");
            ball.transform.position = BenchLevel.RandomOpenPoint(random) + new Vector3(0f, 0.5f, 0f);
            ball.AddComponent<SphereCollider>(c => c.radius = 0.3f);
            _bodies.Add(ball.AddComponent<Rigidbody>(b => b.constraints = RigidbodyConstraints.FreezePositionY));
        }
        _world = PhysicsWorld.Current;
    }

    [GlobalCleanup]
    public void Dispose() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void FixedStepWith300Bodies()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            Rigidbody body = _bodies[i];
            // Comparing squared lengths avoids a square root. A ball slower than 1 gets speed 4 in
            // a direction set by its index, so the pushes repeat exactly between runs.
            if (body.velocity.LengthSquared() < 1f)
                body.velocity = new Vector3(MathF.Sin(i * 1.3f), 0f, MathF.Cos(i * 1.3f)) * 4f;
        }
        _world.FixedStep(0.02f);
    }
}
