using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Levels;
using Quenthorn.Scenes;

namespace Quenthorn.Benchmarks.Game;

/// <summary>
/// One frame of the largest designer level standing still, headless: the visibility pass and the
/// physics sync over every level piece, with nothing moving. The reference is a fixed amount of plain
/// matrix work, so runs on a busy machine compare by ratio.
/// </summary>
[MemoryDiagnoser]
public class StillStageFrameBenchmarks
{
    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Start(DungeonLevelScene.NAME, () => SceneRegistry.Register(DungeonLevelScene.NAME, DungeonLevelScene.Build));
        string code = BenchLevel.LargestCode();
        var loader = Quenthorn.Engine.Object.FindObjectOfType<LevelLoader>()!;
        loader.LoadLevel(code, loader.LevelParent!);
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void StaticStageFrame() => _host.Step();
}
