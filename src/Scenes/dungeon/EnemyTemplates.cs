/*
 * Defines what each enemy is made of: a body, a weapon, a data record and an AI type, joined by
 * EnemyRig.Add. ForKind picks a template by kind and zero-based look, and any kind outside 0 to 3
 * falls into the spike-ball slot. The work sits in the callback given to ObjectTemplate, where the
 * body comes first because the rig needs its size, and settings special to one AI follow once Add
 * has returned it. Crawlers and small bats are outside ForKind and reach the stage through a
 * nest's spawner.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Services;

namespace Quenthorn.Scenes.Dungeon;

// The enemy templates the level builder places. The robot slot holds snipers for its first two
// looks and robots after; the spike-ball slot chargers, then spike balls. Each later look is a
// little bigger.
public static class EnemyTemplates
{
    private const float LOOK_GROWTH = 0.08f;
    /// <summary>
    /// Eight directions in 45 degree steps round the mushroom. The one array is handed to each
    /// mushroom, so changing an element in place would change them all.
    /// </summary>
    private static readonly Vector3[] MUSHROOM_DIRECTIONS =
    {
        new(1f, 0f, 0f), new(1f, 0f, 1f), new(0f, 0f, 1f), new(-1f, 0f, 1f),
        new(-1f, 0f, 0f), new(-1f, 0f, -1f), new(0f, 0f, -1f), new(1f, 0f, -1f),
    };

    // Kinds as the level code numbers them: 0 bat, 1 jelly ghost, 2 mushroom, 3 robot, 4 spike ball.
    public static ObjectTemplate ForKind(int kind, int look) => kind switch
    {
        0 => Bat(look),
        1 => GhostJelly(look),
        2 => Mushroom(look),
        3 => look < 2 ? Sniper(look) : Robot(look),
        _ => look < 2 ? Charger(look) : Spikeball(look),
    };

    public static ObjectTemplate Bat(int look) => new(Name("Bat", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Bat(root, Grown(1.2f, look));
        EnemyRig.Add<EnemyAIBat>(root, body, DefaultEnemies.Bat(), EnemyRig.Melee(root, 1.6f, 1f));
    });

    public static ObjectTemplate GhostJelly(int look) => new(Name("JellyGhost", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.GhostJelly(root, Grown(1.4f, look));
        EnemyAIGhostJelly jelly = EnemyRig.Add<EnemyAIGhostJelly>(root, body, DefaultEnemies.JellyGhost(), EnemyRig.Melee(root, 1.8f, 1.2f));
        // Goes on the Body group rather than the root, apart from the agent and hit volume the
        // root carries. It is set after Add, which has no parameter for it.
        jelly._codeAnimation = body.Root.AddComponent<CodeAnimation>();
    });

    /// <summary>
    /// The muzzle height of 0.4 and the ranges are fixed, so a later look grows in body and hit
    /// volume but shoots the same. It attacks within 2, while its bullets carry 6.
    /// </summary>
    public static ObjectTemplate Mushroom(int look) => new(Name("Mushroom", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Mushroom(root, Grown(1.5f, look));
        // A full circle of attack, so every one of its directions fires.
        EnemyAIMushroom mushroom = EnemyRig.Add<EnemyAIMushroom>(root, body, DefaultEnemies.Mushroom(),
            EnemyRig.Gun(root, PoolID.EnemyBulletMushroom, 2f, 6f, 2.5f, 360f, 0.4f));
        mushroom._attackDirections = MUSHROOM_DIRECTIONS;
    });

    public static ObjectTemplate Charger(int look) => new(Name("Charger", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Charger(root, Grown(1.4f, look));
        Charging<EnemyAICharging>(root, body, DefaultEnemies.Charger());
    });

    /// <summary>
    /// ForKind first uses this at look 2, where the size is 1.3 * 1.16 = 1.508, close to the 1.512
    /// of the last charger, so the slot changes kind without a jump in size.
    /// </summary>
    public static ObjectTemplate Spikeball(int look) => new(Name("SpikeBall", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Spikeball(root, Grown(1.3f, look));
        Charging<EnemyAISpikeball>(root, body, DefaultEnemies.SpikeBall());
    });

    public static ObjectTemplate Sniper(int look) => new(Name("Sniper", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Sniper(root, Grown(1.3f, look));
        Sniping<EnemyAISniper>(root, body, DefaultEnemies.Sniper());
    });

    /// <summary>
    /// ForKind starts robots at look 2, so the first one is named Robot3 and has size 1.74.
    /// </summary>
    public static ObjectTemplate Robot(int look) => new(Name("Robot", look), root =>
    {
        EnemyRig.Body body = EnemyBodies.Robot(root, Grown(1.5f, look));
        Sniping<EnemyAIRobot>(root, body, DefaultEnemies.Robot());
    });

    /// <summary>
    /// Takes no look: crawlers share one size and one name.
    /// </summary>
    public static ObjectTemplate Crawler() => new("Crawler", root =>
    {
        EnemyRig.Body body = EnemyBodies.Crawler(root, 0.9f);
        EnemyRig.Add<EnemyAISpawned>(root, body, DefaultEnemies.Crawler(), EnemyRig.Melee(root, 1.4f, 0.8f));
    });

    public static ObjectTemplate SmallBat() => new("SmallBat", root =>
    {
        EnemyRig.Body body = EnemyBodies.SmallBat(root, 0.85f);
        EnemyRig.Add<EnemyAISpawnedBat>(root, body, DefaultEnemies.SmallBat(), EnemyRig.Melee(root, 1.4f, 0.8f));
    });

    // A nest breeds crawlers or small bats, drawn when it is placed.
    public static ObjectTemplate Nest() => new("Nest", root =>
    {
        var mound = new GameObject("Body");
        mound.transform.SetParent(root.transform, false);
        // Drawn once and kept, because the mound's colour and the spawner's breed must agree.
        // Drawing again for the spawner could put small bats in a crawler nest.
        bool bats = Random.value < 0.5f;
        MeshRenderer main = Looks.Part(mound, "Main", PrimitiveType.Sphere, bats ? LevelPalette.BatNest : LevelPalette.Nest,
            new Vector3(0f, 0.3f, 0f), new Vector3(1.6f, 0.6f, 1.6f)).GetComponent<MeshRenderer>()!;
        // Lies at the mound's top: centre 0.3 plus half of the 0.6 height.
        Looks.Part(mound, "Hole", PrimitiveType.Cylinder, LevelPalette.Void, new Vector3(0f, 0.6f, 0f), new Vector3(0.55f, 0.02f, 0.55f));
        var spawnerObject = new GameObject("Spawner") { tag = EnemySpawner.TAG };
        spawnerObject.transform.SetParent(root.transform, false);
        EnemySpawner spawner = spawnerObject.AddComponent<EnemySpawner>(s =>
        {
            // The spawner gets the template, not a finished enemy, so it can make many from it.
            s._enemyToSpawn = bats ? SmallBat() : Crawler();
            s._maxEnemiesToSpawn = 8;
            s._spawnTime = 1.2f;
        });
        // Built by hand, since EnemyBodies has no nest. Size is the mound's width, so the hit
        // volume is a 1.6 cube and rises well above the 0.6 high mound.
        var body = new EnemyRig.Body { Root = mound, Textured = new[] { main }, Size = 1.6f };
        EnemyAIStationary nest = EnemyRig.Add<EnemyAIStationary>(root, body, DefaultEnemies.Nest(), null);
        nest._spawner = spawner;
    });

    /// <summary>
    /// Shared by chargers and spike balls; the constraint on T gives access to the charge fields.
    /// The short melee reach of 1.2 is separate from the charge distance of 5.
    /// </summary>
    private static void Charging<T>(GameObject root, EnemyRig.Body body, EnemyBaseDataScriptable record) where T : EnemyAICharging, new()
    {
        T charger = EnemyRig.Add<T>(root, body, record, EnemyRig.Melee(root, 1.2f, 1f));
        charger._chargeDistance = 5f;
        charger._chargeLoadTime = 0.9f;
    }

    // A narrow cone: the sniper must turn onto its target before it fires.
    private static void Sniping<T>(GameObject root, EnemyRig.Body body, EnemyBaseDataScriptable record) where T : EnemyAISniper, new()
    {
        // The muzzle height follows the body: 0.78 for the first sniper at size 1.3, about 1.04
        // for a robot at 1.74.
        T sniper = EnemyRig.Add<T>(root, body, record, EnemyRig.Gun(root, PoolID.EnemyBullet, 9f, 12f, 1.5f, 12f, 0.6f * body.Size));
        sniper._lockAndFireTimer = 0.4f;
        sniper._snipeTimer = 0.6f;
    }

    /// <summary>
    /// Growth is linear on the base size, not compounded: a bat is 1.2 at look 0, 1.296 at look 1
    /// and 1.392 at look 2.
    /// </summary>
    private static float Grown(float size, int look) => size * (1f + LOOK_GROWTH * look);

    /// <summary>
    /// Looks count from 0 in code but from 1 in names, so look 0 of the bat is Bat1.
    /// </summary>
    private static string Name(string kind, int look) => $"{kind}{look + 1}";
}
