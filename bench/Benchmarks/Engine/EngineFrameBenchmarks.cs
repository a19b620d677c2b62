/*
 * Builds a scene through TestHost in which every object moves itself each frame and the first 200
 * also run a coroutine, then times single host steps. The scene is registered under the name that
 * the host starts with, and it lives on across iterations until the cleanup disposes the host.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Engine;

/// <summary>One steady-state frame: 1,000 behaviours with Update and 200 routines waiting on WaitForSeconds.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private const string SCENE = "FrameBench";
    private const int BEHAVIOURS = 1000;
    private const int ROUTINES = 200;

    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Start(SCENE, () => SceneRegistry.Register(SCENE, BuildScene));
        // Past the first waits, so every list has grown to its working size.
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void Frame() => _host.Step();

    private static void BuildScene(Scene scene)
    {
        for (int i = 0; i < BEHAVIOURS; i++)
        {
            var go = new GameObject($"Mover {i}");
            go.AddComponent<Mover>();
            // Periods run from 0.05 s for the first ticker to 0.249 s for the last, so the waits
            // do not all end on the same frame. Awake reads PeriodSeconds, so it has to be set by
            // then.
            if (i < ROUTINES) go.AddComponent<Ticker>(t => t.PeriodSeconds = 0.05f + 0.001f * i);
        }
    }

    private sealed class Mover : ScriptBehaviour
    {
        protected override void Update() =>
            transform.localPosition += new System.Numerics.Vector3(Time.deltaTime, 0f, 0f);
    }

    private sealed class Ticker : ScriptBehaviour
    {
        public float PeriodSeconds = 0.1f;
        private WaitForSeconds _wait = null!;
        private int _ticks;

        /// <summary>
        /// One wait object is made here and yielded again on every pass of Tick, so the loop itself
        /// creates no new wait.
        /// </summary>
        protected override void Awake() => _wait = new WaitForSeconds(PeriodSeconds);

        protected override void Start() => StartCoroutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return _wait;
                _ticks++;
            }
        }
    }
}
