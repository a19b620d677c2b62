using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Run;

// Plays player 1 of a one-player run by keys from the set-up scene, with the companion at its side:
// walks the navigation mesh to the nearest enemy until its gun has a clear line to it (the gun aims
// and fires by itself), to the exit once the stage is clear, picks an ability at random when offered, and leaves from the pause menu
// when the run outlasts its frame bound. The run is seeded, so a seed plays the same run each time.
internal sealed class SeededRunBot
{
    public const int STAGE_FRAME_LIMIT = 60 * 90;
    private const int REPLAN_FRAMES = 6;
    private const float CLOSE_ENOUGH = 3.5f;
    private const float TOO_CLOSE = 1.5f;
    private const float KEY_DEAD_ZONE = 0.05f;
    // Where the guns aim on an enemy.
    private static readonly Vector3 ENEMY_BODY = new(0f, 0.5f, 0f);
    private static readonly int LINE_OF_FIRE_MASK = LayerMask.GetMask("Enemy", "Wall", "AINotWalkable");

    public readonly record struct Result(bool Died, bool Left, int Depth, int Score, int Frames, string? SoftLock);

    private const float STUCK_DISTANCE = 0.05f;
    private const int STUCK_REPLANS = 5;

    private readonly NavMeshPath _path = new();
    private Vector3 _lastPosition;
    private int _stuckFor;
    private readonly System.Random _choices;
    private readonly int _seed;
    private readonly int _abortAtDepth;

    private readonly bool _unhurt;

    // Unhurt, the players take no damage, so every run plays each stage up to its leaving depth.
    public SeededRunBot(int seed, int abortAtDepth, bool unhurt = false)
    {
        _seed = seed;
        _choices = new System.Random(seed);
        _abortAtDepth = abortAtDepth;
        _unhurt = unhurt;
    }

    public Result Play()
    {
        using TestHost host = RunFixture.StartFromGameSetup(() => PlayModeSwitch.selectedPlayModeIs1P = true);
        // The host seeds the engine's random numbers with its own seed; the run's comes from the bot.
        Random.InitState(_seed);
        int frames = 0, stageFrames = 0, depth = 0;
        bool left = false;
        while (!RunFixture.BackInTheMenus())
        {
            DungeonManager? dungeon = DungeonManager.InstanceExists ? DungeonManager.Instance : null;
            int now = dungeon?.GetCurrentDepth() ?? 0;
            if (now != depth) (depth, stageFrames) = (now, 0);
            if (stageFrames++ > STAGE_FRAME_LIMIT)
                return new Result(false, left, depth, RunData.Instance.score, frames, $"stage {depth} not over after {STAGE_FRAME_LIMIT} frames, {AIController.ActiveEnemyAIs.Count} enemies left: {Describe()}");
            if (!left && depth >= _abortAtDepth && dungeon?.LevelState == LevelState.Started && StagePlay.GameStarted)
            {
                left = true;
                Leave(host);
            }
            if (_unhurt) KeepUnhurt();
            PickAbilityIfOffered();
            if (frames % REPLAN_FRAMES == 0) Steer(host);
            host.Step();
            frames++;
        }
        Release(host);
        return new Result(!left, left, depth, RunData.Instance.score, frames, null);
    }

    private string Describe()
    {
        var parts = new List<string>();
        Vector3 p1 = PlayerHelper.Player1!.transform.position;
        foreach (EnemyAI enemy in AIController.ActiveEnemyAIs)
        {
            NavMesh.CalculatePath(p1, enemy.transform.position, NavMesh.AllAreas, _path);
            parts.Add($"{enemy.name} at {enemy.transform.position} path {_path.status} hp {enemy.GetComponent<Health>()?.GetCurrentHealth()}");
        }
        return $"exit at {StagePlay.ExitNodePosition} open {Object.FindObjectOfType<ExitScript>()?.IsOpen} state {DungeonManager.Instance!.LevelState} p1 at {p1} alive {PlayerHelper.Player1.gameObject.activeSelf}; " + string.Join("; ", parts);
    }

    // Through the pause menu, as a player leaves.
    private static void Leave(TestHost host)
    {
        host.Press(Key.Escape);
        host.Step();
        Object.FindObjectOfType<Quenthorn.Framework.Popups.Popup>()?.NegativeButtonClicked();
        host.Step();
        Object.FindObjectOfType<Quenthorn.Framework.Popups.Popup>()?.PositiveButtonClicked();
    }

    private static void KeepUnhurt()
    {
        foreach (PlayerHelper? player in (ReadOnlySpan<PlayerHelper?>)[PlayerHelper.Player1, PlayerHelper.Player2])
            if (player != null && player.Health != null && !player.Health.IsImmune) player.Health.GiveImmunity(1f);
    }

    private void PickAbilityIfOffered()
    {
        SlotRoller? roller = Object.FindObjectOfType<SlotRoller>();
        if (roller != null && roller.Choices.Count > 0) roller.ChooseAbility(_choices.Next(roller.Choices.Count));
    }

    private void Steer(TestHost host)
    {
        PlayerHelper? p1 = PlayerHelper.Player1;
        if (p1 == null || !p1.gameObject.activeInHierarchy || !StagePlay.GameStarted)
        {
            Release(host);
            return;
        }
        Vector3 from = p1.transform.position;
        EnemyAI? enemy = Nearest(from);
        Vector3 target = enemy != null ? enemy.transform.position : StagePlay.ExitNodePosition;
        float distance = Vector3.Distance(from, target);
        if (enemy != null && distance > TOO_CLOSE && distance < CLOSE_ENOUGH && InLineOfFire(p1, enemy))
        {
            Release(host);
            return;
        }
        // An enemy on top of player 1 is out of its gun's reach: back off from it.
        Vector3 step = enemy != null && distance <= TOO_CLOSE ? BackOff(from, target) : NextCorner(from, target) - from;
        // A diagonal step into a block's corner is stopped without sliding: held up, walk one axis at a time.
        _stuckFor = Vector3.Distance(from, _lastPosition) < STUCK_DISTANCE ? _stuckFor + 1 : 0;
        _lastPosition = from;
        if (_stuckFor > STUCK_REPLANS)
            step = OneAxis(step, alongX: (_stuckFor / STUCK_REPLANS) % 2 == 0);
        Hold(host, Key.D, step.X > KEY_DEAD_ZONE);
        Hold(host, Key.A, step.X < -KEY_DEAD_ZONE);
        Hold(host, Key.W, step.Z > KEY_DEAD_ZONE);
        Hold(host, Key.S, step.Z < -KEY_DEAD_ZONE);
    }

    // A rock or a box between the gun and its enemy takes every shot: a player walks round it. The
    // line is the shot's own, from the muzzle to the enemy's body; a rock the muzzle reaches into lets
    // shots out, and so does this ray, which does not see what it starts in.
    private static bool InLineOfFire(PlayerHelper p1, EnemyAI enemy)
    {
        Gun? gun = p1.GetComponentInChildren<Gun>();
        if (gun == null || gun.AllGuns.Count == 0) return true;
        Vector3 from = gun.AllGuns[0].BulletSpawnPoint;
        Vector3 to = enemy.transform.position + ENEMY_BODY;
        Vector3 direction = to - from;
        float length = direction.Length();
        if (length < 0.01f || !Physics.Raycast(from, direction / length, out RaycastHit hit, length, LINE_OF_FIRE_MASK)) return true;
        return hit.transform.gameObject.GetComponentInParent<EnemyAI>() == enemy;
    }

    // A whole key's step along one axis, on the side the step leans to: backing off straight into a wall,
    // the step barely leans sideways, and a lean under the keys' dead zone would press nothing.
    private static Vector3 OneAxis(Vector3 step, bool alongX) => alongX
        ? new Vector3(step.X < 0f ? -1f : 1f, 0f, 0f)
        : new Vector3(0f, 0f, step.Z < 0f ? -1f : 1f);

    // Away from every enemy on top of player 1, the nearest most; squeezed between two, sideways out of
    // the squeeze; toward the exit when one sits right on player 1.
    private static Vector3 BackOff(Vector3 from, Vector3 nearest)
    {
        Vector3 fromNearest = from - nearest;
        if (fromNearest.LengthSquared() <= 0.01f) return StagePlay.ExitNodePosition - from;
        Vector3 away = Vector3.Zero;
        foreach (EnemyAI enemy in AIController.ActiveEnemyAIs)
        {
            if (enemy == null) continue;
            Vector3 offset = from - enemy.transform.position;
            offset.Y = 0f;
            float distanceSquared = offset.LengthSquared();
            if (distanceSquared > 0.0001f && distanceSquared <= TOO_CLOSE * TOO_CLOSE) away += offset / distanceSquared;
        }
        // Each enemy pushes 1 / its distance; pushes that cancel to under half the nearest's mean a squeeze.
        return away.LengthSquared() >= 0.25f / fromNearest.LengthSquared() ? away : new Vector3(-fromNearest.Z, 0f, fromNearest.X);
    }

    private Vector3 NextCorner(Vector3 from, Vector3 target)
    {
        if (!NavMesh.CalculatePath(from, target, NavMesh.AllAreas, _path)) return target;
        Vector3[] corners = _path.corners;
        foreach (Vector3 corner in corners)
            if (Vector3.Distance(new Vector3(corner.X, 0f, corner.Z), new Vector3(from.X, 0f, from.Z)) > 0.4f) return corner;
        return target;
    }

    private static EnemyAI? Nearest(Vector3 from)
    {
        EnemyAI? nearest = null;
        float best = float.MaxValue;
        foreach (EnemyAI enemy in AIController.ActiveEnemyAIs)
        {
            if (enemy == null) continue;
            float d = Vector3.DistanceSquared(enemy.transform.position, from);
            if (d < best) (best, nearest) = (d, enemy);
        }
        return nearest;
    }

    private static void Hold(TestHost host, Key key, bool down)
    {
        if (down) host.Hold(key);
        else host.Release(key);
    }

    private static void Release(TestHost host)
    {
        foreach (Key key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D]) host.Release(key);
    }
}
