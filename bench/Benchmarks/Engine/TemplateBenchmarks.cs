/*
 * Measures the life of a templated object against a frame of an otherwise empty scene. The setup
 * starts the host and runs one full cycle, so first-use work falls outside the timing. Each cycle
 * steps the host after the destroy, so objects do not pile up from one call to the next.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Object = Quenthorn.Engine.Object;

namespace Quenthorn.Benchmarks.Engine;

/// <summary>Instantiate and Destroy of a five-object template, with the frame end that carries the destroy out.</summary>
[MemoryDiagnoser]
public class TemplateBenchmarks
{
    private const string SCENE = "TemplateBench";

    private readonly ObjectTemplate _template = new("Crate", BuildCrate);
    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Start(SCENE, () => SceneRegistry.Register(SCENE, _ => { }));
        InstantiateDestroyAndStep();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    /// <summary>
    /// This is the baseline rather than Reference, so the ratios show what the instantiate and
    /// destroy add to a bare frame.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _host.Step();

    [Benchmark]
    public void InstantiateDestroyAndStep()
    {
        Object.Destroy(Object.Instantiate(_template));
        _host.Step();
    }

    private static void BuildCrate(GameObject root)
    {
        root.AddComponent<Spin>();
        // Four children plus the root make the five objects, each with its own Spin.
        for (int i = 0; i < 4; i++)
        {
            var part = new GameObject("Part");
            part.transform.SetParent(root.transform, false);
            part.AddComponent<Spin>();
        }
    }

    private sealed class Spin : ScriptBehaviour
    {
        protected override void Update() => transform.Rotate(new System.Numerics.Vector3(0f, 90f * Time.deltaTime, 0f));
    }
}
