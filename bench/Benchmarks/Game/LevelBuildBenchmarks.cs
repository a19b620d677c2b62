using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Benchmarks.Game;

// The largest designer level, parsed and built headless (no rendering), beside the fixed reference work;
// and levels with an enemy in every cell, the most a level editor's import can hold, at two sizes
// whose ratio shows the build linear in cells and enemies (6.25 times the cells and enemies).
[MemoryDiagnoser]
public class LevelBuildBenchmarks
{
    private const int WARM_UP_BUILDS = 60;

    private TestHost _host = null!;
    private string _code = "";
    private LevelTemplateSet _templates = null!;
    private GameObject? _parent;
    private LevelLoader _loader = null!;
    private NavMeshBaker _baker = null!;
    private AIController? _controller;
    private string _full40 = "", _full100 = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        _code = BenchLevel.LargestCode();
        _templates = LevelTemplates.Create();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public int Parse() => LevelCodeParser.Parse(_code, out _, out _, out _)!.Cells.Length;

    // Each build lands in an empty scene: the previous level goes outside the measured part.
    [IterationCleanup(Target = nameof(ParseAndBuild))]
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

    // The build a stage really makes: in the level scene, through its loader, with the navigation baked
    // and the enemies handed to the scene's controller.
    [GlobalSetup(Target = nameof(StageBuildAndBake))]
    public void SetupStage()
    {
        Setup();
        _host.Dispose();
        _host = TestHost.Start(DungeonLevelScene.NAME, () => SceneRegistry.Register(DungeonLevelScene.NAME, DungeonLevelScene.Build));
        _loader = Quenthorn.Engine.Object.FindObjectOfType<LevelLoader>()!;
        // Builds enough for the build code to be compiled fully, as it is by a run's later stages; with
        // one build per iteration the measured ones would otherwise run code still being tiered up.
        for (int i = 0; i < WARM_UP_BUILDS; i++)
        {
            StageBuildAndBake();
            RemoveStage();
        }
    }

    [IterationCleanup(Target = nameof(StageBuildAndBake))]
    public void RemoveStage()
    {
        Transform level = _loader.LevelParent!.transform;
        for (int i = level.childCount - 1; i >= 0; i--) Quenthorn.Engine.Object.DestroyImmediate(level.GetChild(i).gameObject);
        // A frame clears the destroyed objects out of the scene's lists, as between two stages.
        _host.Step();
    }

    [Benchmark]
    public void StageBuildAndBake() => _loader.LoadLevel(_code, _loader.LevelParent!);

    [GlobalSetup(Targets = [nameof(FullOfEnemies40), nameof(FullOfEnemies100)])]
    public void SetupFullOfEnemies()
    {
        Setup();
        RunData.Instance.ResetRunData();
        RunData.Instance.LevelDepth = 6;
        GamePools.Place();
        _baker = new GameObject("Baker").AddComponent<NavMeshBaker>();
        _controller = new GameObject("AIController").AddComponent<AIController>();
        _full40 = FullOfEnemies(40);
        _full100 = FullOfEnemies(100);
    }

    // A fresh controller each time, so the registry's lists do not grow over the iterations.
    [IterationCleanup(Targets = [nameof(FullOfEnemies40), nameof(FullOfEnemies100)])]
    public void RemoveFullLevel()
    {
        RemoveLevel();
        if (_controller != null) Quenthorn.Engine.Object.DestroyImmediate(_controller.gameObject);
        _controller = new GameObject("AIController").AddComponent<AIController>();
        _host.Step();
    }

    [Benchmark]
    public void FullOfEnemies40() => BuildFullOfEnemies(_full40);

    [Benchmark]
    public void FullOfEnemies100() => BuildFullOfEnemies(_full100);

    // Each cell one of the five enemy kinds in turn.
    private static string FullOfEnemies(int side) =>
        $"{side}x{side}|{string.Concat(Enumerable.Range(0, side * side).Select(i => (char)('1' + i % 5)))}";

    private void BuildFullOfEnemies(string code)
    {
        _parent = new GameObject("Level");
        LevelPrefabCreator.LoadLevel(code, _templates, _parent.transform, _baker, _controller);
    }
}
