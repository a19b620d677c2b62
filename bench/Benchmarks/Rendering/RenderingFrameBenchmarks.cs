/*
 * Times a whole host step over a scene of cubes, animated walkers, labels and particle systems.
 * Setup registers BuildScene under a name, starts the host with it and warms it up; the benchmark
 * then only steps. Walker supplies the motion, driving both its position and its animator from one
 * sine wave.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Rendering;

/// <summary>
/// One steady-state frame of a 30 x 30 level with 200 moving, animated capsules, looping particles and
/// labels: visibility, animator steps and particle simulation must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class RenderingFrameBenchmarks
{
    private const string SCENE = "RenderingBench";
    private const int SIZE = 30;
    private const int CAPSULES = 200;

    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Start(SCENE, () => SceneRegistry.Register(SCENE, BuildScene));
        // Long enough for the particle arrays to fill and every walker to cross the view's edge.
        _host.Step(300);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void Frame() => _host.Step();

    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Camera") { tag = Camera.MAIN_CAMERA_TAG };
        camera.transform.position = new System.Numerics.Vector3(15f, 30f, -15f);
        camera.transform.eulerAngles = new System.Numerics.Vector3(90f, 0f, 0f);
        // An orthographic size of 10 shows z from -25 to -5, while the tiles run from 0 to -29, so
        // the visibility pass has objects both inside and outside the view.
        camera.AddComponent<Camera>(c => { c.orthographic = true; c.orthographicSize = 10f; });
        for (int x = 0; x < SIZE; x++)
            for (int z = 0; z < SIZE; z++)
                Primitives.Create(PrimitiveType.Cube).transform.position = new System.Numerics.Vector3(x, -0.05f, -z);
        for (int i = 0; i < CAPSULES; i++)
        {
            var walker = Primitives.Create(PrimitiveType.Capsule);
            // Fills rows of 30 that lie 4 apart: capsule 65 stands at x = 5, z = -8.
            walker.transform.position = new System.Numerics.Vector3(i % SIZE, 0.5f, -(i / SIZE) * 4f);
            // The Animator goes on before Walker, whose Awake looks it up.
            walker.AddComponent<Animator>();
            walker.AddComponent<Walker>();
            if (i % 20 == 0) walker.AddComponent<TextMesh>(t => t.text = "-12");
        }
        for (int i = 0; i < 4; i++)
            new GameObject("Sparks").AddComponent<ParticleSystem>(p => p.emission.rateOverTime = 60f);
    }

    private sealed class Walker : ScriptBehaviour
    {
        private Animator _animator = null!;

        protected override void Awake() => _animator = GetComponent<Animator>()!;

        protected override void Update()
        {
            // The row's Z shifts the phase, so walkers in one row swing together and the rows
            // differ. At up to 8 units a second, a walker sweeps about 16 units from side to side.
            float swing = MathF.Sin(Time.time + transform.position.Z);
            transform.position += new System.Numerics.Vector3(swing * 8f * Time.deltaTime, 0f, 0f);
            _animator.SetFloat("Speed", MathF.Abs(swing) * 3f);
            // All walkers fire the trigger in the same frame, once every 90 frames.
            if (Time.frameCount % 90 == 0) _animator.SetTrigger("isAttacking");
        }
    }
}
