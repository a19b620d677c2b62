/*
 * Builds the world that enemy tests run in. The constructor creates the host, resets the shared
 * run data, loads a level from a text code and puts two players in PlayerHelper's static slots. A
 * test then adds enemies with Place, moves players with Put or Away, and advances time through
 * Cycle or Host. Tests that must prepare enemies before play begins pass start: false and call
 * StartPlay themselves. Dispose passes teardown to the host, so a test holds its stage in a using.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Stage;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

// An open walkable arena with the scheduler, a started level script and the two players far away;
// enemies are placed from the game's own templates and stepped on the manual clock.
internal sealed class EnemyStage : IDisposable
{
    public const int SIZE = 30;
    private static readonly Vector3 FAR_AWAY = new(1000f, 0f, 1000f);

    public readonly TestHost Host;
    public readonly AIController Controller;
    public readonly PlayerHelper Player1;
    public readonly PlayerHelper Player2;
    public readonly Transform Level;

    public EnemyStage(bool start = true, string? code = null)
    {
        Host = TestHost.Create();
        // The reset comes before the depth is set, so that it cannot overwrite the 1 assigned
        // next.
        RunData.Instance.ResetRunData();
        RunData.Instance.LevelDepth = 1;
        GamePools.Place();
        new GameObject("Animations").AddComponent<GlobalAnimationManager>();
        Controller = new GameObject("AIController").AddComponent<AIController>();
        var baker = new GameObject("Baker").AddComponent<NavMeshBaker>();
        Level = new GameObject("Level").transform;
        LevelPrefabCreator.LoadLevel(code ?? Open(SIZE), LevelTemplates.Create(), Level, baker, Controller);
        Player1 = Player("P1", 1);
        Player2 = Player("P2", 2);
        PlayerHelper.Player1 = Player1;
        PlayerHelper.Player2 = Player2;
        if (start) StartPlay();
    }

    public void StartPlay() => new GameObject("LevelScript").AddComponent<LevelScript>().StartGame();

    /// <summary>
    /// Gives the size, a bar and one F per cell: Open(2) returns "2x2|FFFF".
    /// </summary>
    public static string Open(int size) => $"{size}x{size}|{new string('F', size * size)}";

    // Level cells run along +x and -z from the origin.
    public static Vector3 Cell(float x, float z) => new(x, 0f, -z);

    /// <summary>
    /// With initialize: false the caller changes the enemy's fields first and then calls Initialize
    /// itself, as the nest tests do. The template must carry a T, or the null result fails at
    /// SetParent.
    /// </summary>
    public T Place<T>(ObjectTemplate template, Vector3 at, bool initialize = true) where T : EnemyAI
    {
        T enemy = Object.Instantiate(template, at, Quaternion.Identity).GetComponent<T>()!;
        // Under Level the enemy goes away with the level when a test destroys that object.
        enemy.transform.SetParent(Level, true);
        if (initialize) enemy.Initialize(Controller);
        return enemy;
    }

    public void Put(PlayerHelper player, Vector3 at) => player.transform.position = at;

    public void Away(PlayerHelper player) => player.transform.position = FAR_AWAY;

    // One whole cycle of the scheduler: distances, lists, both halves.
    public void Cycle(int cycles = 1) => Host.Step(4 * cycles);

    public void Dispose() => Host.Dispose();

    private PlayerHelper Player(string name, int id)
    {
        var player = new GameObject(name) { layer = LayerMask.NameToLayer("Player") };
        player.transform.position = FAR_AWAY;
        player.AddComponent<CapsuleCollider>(c => { c.center = new Vector3(0f, 0.5f, 0f); c.height = 1.2f; c.radius = 0.35f; });
        Health health = player.AddComponent<Health>(h => { h._enableDamageFlash = false; h.isPlayer = true; });
        health.SetHealth(1000f, -1f);
        return player.AddComponent<PlayerHelper>(p => p.PlayerId = id);
    }
}
