using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Scenes;
using Vector3 = System.Numerics.Vector3;

namespace Quenthorn.Benchmarks.Game;

// One steady-state frame of a played stage without rendering: the real stage and HUD scenes, the
// largest level with 100 enemies of every kind, player 1 and the companion on their own rigs with
// their guns firing, the level script, exit, corpses and HUD counters running. Nobody dies.
[MemoryDiagnoser]
public class FullStageFrameBenchmarks
{
    private const int ENEMIES = 100;
    private const float UNDYING = 1e12f;

    private TestHost _host = null!;
    private List<EnemyAI> _enemies = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Start(DungeonLevelScene.NAME, () =>
        {
            SceneRegistry.Register(DungeonLevelScene.NAME, DungeonLevelScene.Build);
            SceneRegistry.Register(GameUIScene.NAME, GameUIScene.Build);
        });
        SceneManager.LoadSceneAsync(GameUIScene.NAME, LoadSceneMode.Additive);
        _host.Step(2);
        RunData.Instance.ResetRunData();
        RunData.Instance.LevelDepth = 6;
        var controller = Quenthorn.Engine.Object.FindObjectOfType<AIController>()!;
        LevelGrid grid = BuildLargestLevel();
        _enemies = BenchLevel.PlaceEnemies(grid, controller, ENEMIES);
        Quenthorn.Engine.Object.FindObjectOfType<LevelScript>()!.StartGame();
        _host.Step();
        foreach (PlayerHelper player in new[] { PlayerHelper.Player1!, PlayerHelper.Player2! })
        {
            player.Health!.SetHealth(UNDYING, -1f);
            player.transform.position = new Vector3(grid.Width * 0.5f, 0f, -grid.Height * 0.5f);
        }
        // Past the first scans, paths and shots, so every pool and list has grown to its working size.
        for (int i = 0; i < 900; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void Frame()
    {
        foreach (EnemyAI enemy in _enemies)
            if (enemy._health is { } health && health.GetCurrentHealth() < UNDYING * 0.5f) health.SetHealth(UNDYING, -1f);
        _host.Step();
    }

    // The level's own enemies are left out: the benchmark places its own number of them.
    private static LevelGrid BuildLargestLevel()
    {
        string empty = BenchLevel.LargestWithout("1234567");
        var loader = Quenthorn.Engine.Object.FindObjectOfType<LevelLoader>()!;
        loader.LoadLevel(empty, loader.LevelParent!);
        return LevelCodeParser.Parse(empty, out _, out _, out _)!;
    }
}
