using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Stage;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;
using Vector3 = System.Numerics.Vector3;

namespace Quenthorn.Benchmarks.Game;

// One steady-state stage frame without rendering on the largest level: the scheduler, the agents
// and the enemy weapons of a mix of kinds chasing, charging, sniping and biting two players who
// walk in circles and never die.
[MemoryDiagnoser]
public class EnemyAIBenchmarks
{
    [Params(50, 100, 200, 500)]
    public int Enemies;

    private TestHost _host = null!;
    private Transform _p1 = null!;
    private Transform _p2 = null!;
    private Vector3 _middle;
    private float _angle;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        RunData.Instance.ResetRunData();
        RunData.Instance.LevelDepth = 6;
        GamePools.Place();
        new GameObject("Animations").AddComponent<GlobalAnimationManager>();
        var controller = new GameObject("AIController").AddComponent<AIController>();
        LevelGrid grid = BuildLargestLevel(controller);
        _middle = new Vector3(grid.Width * 0.5f, 0f, -grid.Height * 0.5f);
        _p1 = Player(1).transform;
        _p2 = Player(2).transform;
        BenchLevel.PlaceEnemies(grid, controller, Enemies);
        new GameObject("LevelScript").AddComponent<LevelScript>().StartGame();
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
        _angle += 0.01f;
        _p1.position = Around(_angle, 4f);
        _p2.position = Around(-_angle, 7f);
        _host.Step();
    }

    private Vector3 Around(float angle, float radius) => _middle + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;

    // The level's own enemies are left out: the benchmark places its own number of them.
    private static LevelGrid BuildLargestLevel(AIController controller)
    {
        string empty = BenchLevel.LargestWithout("1234567E");
        var baker = new GameObject("Baker").AddComponent<NavMeshBaker>();
        LevelPrefabCreator.LoadLevel(empty, LevelTemplates.Create(), new GameObject("Level").transform, baker, controller);
        return LevelCodeParser.Parse(empty, out _, out _, out _)!;
    }

    private static PlayerHelper Player(int id)
    {
        var player = new GameObject("Player" + id) { layer = LayerMask.NameToLayer("Player") };
        player.AddComponent<CapsuleCollider>(c => c.center = new Vector3(0f, 0.5f, 0f));
        player.AddComponent<Health>(h => { h._enableDamageFlash = false; h.isPlayer = true; }).SetHealth(1e12f, -1f);
        PlayerHelper helper = player.AddComponent<PlayerHelper>(p => p.PlayerId = id);
        if (id == 1) PlayerHelper.Player1 = helper;
        else PlayerHelper.Player2 = helper;
        return helper;
    }
}
