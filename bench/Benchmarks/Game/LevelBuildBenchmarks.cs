using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Levels;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Benchmarks.Game;

// The largest designer level, parsed and built headless (no rendering), beside the fixed reference work.
[MemoryDiagnoser]
public class LevelBuildBenchmarks
{
    private TestHost _host = null!;
    private string _code = "";
    private LevelTemplateSet _templates = null!;
    private GameObject? _parent;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        _code = DefaultLevels.Create().RegularLevels.MaxBy(level => level.Code.Length)!.Code;
        _templates = LevelTemplates.Create();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public int Parse() => LevelCodeParser.Parse(_code, out _, out _, out _)!.Cells.Length;

    // Each build lands in an empty scene: the previous level goes outside the measured part.
    [IterationCleanup(Targets = [nameof(ParseAndBuild), nameof(ParseBuildAndBake)])]
    public void RemoveLevel()
    {
        if (_parent != null) Quenthorn.Engine.Object.DestroyImmediate(_parent);
        _parent = null;
    }

    [Benchmark]
    public void ParseAndBuild()
    {
        _parent = new GameObject("Level");
        LevelPrefabCreator.LoadLevel(_code, _templates, _parent.transform, null, null);
    }

    // The build a stage really makes: with its navigation baked, as the level scene's loader does.
    [Benchmark]
    public void ParseBuildAndBake()
    {
        _parent = new GameObject("Level");
        var baker = _parent.AddComponent<NavMeshBaker>();
        LevelPrefabCreator.LoadLevel(_code, _templates, _parent.transform, baker, null);
    }
}
