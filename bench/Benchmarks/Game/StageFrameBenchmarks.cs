/*
 * Measures the time and memory of one stage frame after the object pools and lists have grown.
 * Setup builds a floor, the pools, a fixed set of targets and two armed players, then runs the
 * benchmark method itself 600 times as a warm-up. Frame first restarts the bullets and damage
 * numbers that have finished and then steps the host, so the load stays level from one call to the
 * next. The target registry sits in a static member; Setup installs it before the players exist,
 * and Player adds each player's enemies to it.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;
using Vector3 = System.Numerics.Vector3;

namespace Quenthorn.Benchmarks.Game;

// One steady-state stage frame without rendering: two players whose guns fire at the enemies around
// them, 300 enemy bullets in flight and 100 damage numbers showing (the hits add their own).
[MemoryDiagnoser]
public class StageFrameBenchmarks
{
    private const int BULLETS = 300;
    private const int NUMBERS = 100;
    private const int TARGETS_PER_PLAYER = 6;

    private TestHost _host = null!;
    private readonly KillScoreText[] _numbers = new KillScoreText[NUMBERS];
    private readonly BulletWithoutPhysics[] _bullets = new BulletWithoutPhysics[BULLETS];

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create();
        Floor();
        GlobalObjectPool pools = GamePools.Place();
        var targets = new Targets();
        EnemyTargets.Registry = targets;
        WeaponDataScriptable guns = GunTemplates.Create();
        Player(1, new Vector3(10f, 0f, 10f), guns.GetPrefab(WeaponType.AssaultRifle)!, ItemIds.Item2, targets);
        Player(2, new Vector3(30f, 0f, 10f), guns.GetPrefab(WeaponType.Shotgun)!, ItemIds.Item3, targets);
        // The references are kept for the whole run, so LaunchBullets can restart the same 300
        // objects without asking the pool again. A pool that returned null would stop Setup here
        // with an exception.
        for (int i = 0; i < BULLETS; i++)
            _bullets[i] = pools.AcquireObject(PoolID.EnemyBullet)!.GetComponent<BulletWithoutPhysics>()!;
        for (int i = 0; i < NUMBERS; i++)
            _numbers[i] = pools.AcquireObject(PoolID.DamageText)!.GetComponent<KillScoreText>()!;
        // Past the first shots and hits, so every pool and list has grown to its working size.
        for (int i = 0; i < 600; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        LaunchBullets();
        ShowNumbers();
        _host.Step();
    }

    // A bullet back in its pool (past its range) is fired again from the middle, in open air above
    // the arena, each on its own line.
    private void LaunchBullets()
    {
        for (int i = 0; i < BULLETS; i++)
        {
            BulletWithoutPhysics bullet = _bullets[i];
            // Both tests must hold for a bullet to be left alone: it is still active and still has
            // range to fly. On the first frame this also sets the range and direction of bullets
            // that have none left.
            if (bullet.gameObject.activeSelf && bullet.Range > 0f) continue;
            // The circle is cut into 300 equal steps of 1.2 degrees, so bullet 75 flies along +Z.
            // Height cycles through 6 to 10 and range through 15 to 21, which keeps neighbours
            // apart and spreads out the frames in which they expire.
            float angle = i * MathF.Tau / BULLETS;
            bullet.gameObject.SetActive(true);
            bullet.transform.position = new Vector3(20f, 6f + i % 5, 20f);
            bullet.Range = 15f + i % 7;
            bullet.Launch(new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)));
        }
    }

    // A number that has faded out is shown again, so a hundred are always up.
    private void ShowNumbers()
    {
        for (int i = 0; i < NUMBERS; i++)
        {
            KillScoreText number = _numbers[i];
            if (number.IsAnimating) continue;
            // Lays the numbers out in a 10 by 10 grid, 2 units apart. The division is between
            // integers, so number 37 gets column 7 and row 3, at x = 14 and z = 6.
            number.transform.position = new Vector3(i % 10 * 2f, 2.6f, i / 10 * 2f);
            number.SetText("-24");
            number.SetColor(DamageTextColor.Damage);
            number.MoveAndFadeText(new Vector3(0f, 0f, 0.1f), new Vector3(25f, 0f, 0f));
        }
    }

    private static void Floor()
    {
        var floor = new GameObject("Floor") { layer = LayerMask.NameToLayer("AIWalkable") };
        // The box is 0.1 thick and centred 0.05 below zero, so its top lies at y = 0, where
        // players and enemies are placed. It spans 0 to 40 on x and z.
        floor.transform.position = new Vector3(20f, -0.05f, 20f);
        floor.AddComponent<BoxCollider>(c => c.size = new Vector3(40f, 0.1f, 40f));
    }

    private static void Player(int id, Vector3 at, ObjectTemplate template, ItemIds item, Targets targets)
    {
        var player = new GameObject("Player" + id) { layer = LayerMask.NameToLayer("Player") };
        player.transform.position = at;
        player.AddComponent<PlayerHelper>(h => h._playerId = id);
        var hands = new GameObject("Hands");
        hands.transform.SetParent(player.transform, false);
        hands.transform.localPosition = new Vector3(0f, 1f, 0f);
        Gun gun = Quenthorn.Engine.Object.Instantiate(template, hands.transform).GetComponent<Gun>()!;
        gun.SetForwardReference(player.transform);
        gun._gunOwner = id == 1 ? Gun.GunOwner.Player1 : Gun.GunOwner.Player2;
        // Single throws unless exactly one config has this item id, so a changed catalog fails in
        // Setup and not in the measured frames.
        gun.SetGunBaseStats(DefaultItemCatalog.CreateItemConfigs().Single(c => c.itemId == item), 1);
        gun.SetGunStats(DefaultCharacterStats.Create());
        gun.ApplyFireRateMultiplier(1f);
        gun.SetInfiniteAmmo();
        // Enemies in a fan ahead of the player, all within reach; they never die.
        for (int i = 0; i < TARGETS_PER_PLAYER; i++)
        {
            // With six targets, side runs from -1.8 to 1.2 in steps of 0.6 while the depth grows
            // from 2.5 to 4, so no two enemies share a place.
            float side = (i - TARGETS_PER_PLAYER / 2f) * 0.6f;
            targets.Add(id, Target(at + new Vector3(side, 0f, 2.5f + 0.3f * i)));
        }
    }

    private static GameObject Target(Vector3 at)
    {
        var enemy = new GameObject("Enemy") { layer = LayerMask.NameToLayer("Enemy") };
        enemy.transform.position = at;
        enemy.AddComponent<BoxCollider>(c => { c.size = new Vector3(0.6f, 1f, 0.6f); c.center = new Vector3(0f, 0.5f, 0f); });
        enemy.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        // A million health outlasts the hits of a run, so the number of targets stays constant.
        enemy.AddComponent<Health>(h => h._enableDamageFlash = false).SetHealth(1e6f, -1f);
        return enemy;
    }

    private sealed class Targets : INearestEnemies
    {
        private readonly List<GameObject> _p1 = new();
        private readonly List<GameObject> _p2 = new();

        public void Add(int playerId, GameObject enemy) => (playerId == 1 ? _p1 : _p2).Add(enemy);

        /// <summary>
        /// Returns the enemies in the order they were added and measures no distance, so the lookup
        /// costs the same in each frame. An offset past the end of the list gives null.
        /// </summary>
        public GameObject? GetClosestEnemy(int playerId, int offset)
        {
            List<GameObject> list = playerId == 1 ? _p1 : _p2;
            return offset < list.Count ? list[offset] : null;
        }
    }
}
