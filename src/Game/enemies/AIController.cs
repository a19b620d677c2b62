using Quenthorn.Game.Ai;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Enemies;

// The level's one enemy registry and AI scheduler. Timers tick every frame; the state machines run
// once in a cycle of four frames: frame 0 measures the players' distances and gathers the nearest
// lists, frame 1 sorts and publishes them, frames 2 and 3 process each one half of the AIs.
public sealed class AIController : AIBaseController, ILevelEnemyRegistry, INearestEnemies
{
    // About 31.6 units: farther enemies are in no player's nearest list.
    public const float NEAREST_LIST_DISTANCE_SQUARED = 1000f;
    private const int CYCLE_FRAMES = 4;

    public static List<EnemyAI> ClosestEnemyToP1 = new();
    public static List<EnemyAI> ClosestEnemyToP2 = new();
    public static List<EnemyAI> TempClosestEnemyToP1 = new();
    public static List<EnemyAI> TempClosestEnemyToP2 = new();
    public static readonly List<EnemyAI> ActiveEnemyAIs = new();

    private static readonly Comparison<EnemyAI> BY_DISTANCE_P1 = SortByDistanceP1;
    private static readonly Comparison<EnemyAI> BY_DISTANCE_P2 = SortByDistanceP2;

    private readonly List<int> _removeIndices = new();
    private readonly AIGuard _guard = new();
    private int _frameCounter;
    private int _half;
    private readonly float[] _deltaTimes = new float[2];

    static AIController() => StaticReset.Register(() =>
    {
        ClosestEnemyToP1 = new List<EnemyAI>();
        ClosestEnemyToP2 = new List<EnemyAI>();
        TempClosestEnemyToP1 = new List<EnemyAI>();
        TempClosestEnemyToP2 = new List<EnemyAI>();
        ActiveEnemyAIs.Clear();
        OnEnemyAIDied = null;
        OnEnemyAIAdded = null;
        EnemiesCleared = null;
    });

    public static event Action<EnemyAI>? OnEnemyAIDied;
    public static event Action<EnemyAI>? OnEnemyAIAdded;
    public static event Action? EnemiesCleared;

    public int FrameCounter => _frameCounter;

    protected override void OnEnable()
    {
        base.OnEnable();
        _guard.Forget();
        // The players' facing and guns read the nearest lists through this.
        EnemyTargets.Registry = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(EnemyTargets.Registry, this)) EnemyTargets.Registry = null;
        ClosestEnemyToP1.Clear();
        ClosestEnemyToP2.Clear();
        ActiveEnemyAIs.Clear();
        EnemiesCleared?.Invoke();
    }

    public override void AddAI(IAIBase ai)
    {
        _activeAIs.Add(ai);
        if (ai is not EnemyAI enemy) return;
        ActiveEnemyAIs.Add(enemy);
        OnEnemyAIAdded?.Invoke(enemy);
        TotalEnemiesSpawned++;
    }

    // Recorded as a position so that a pass over the list is never disturbed; applied between passes.
    public override void RemoveAI(IAIBase ai) => _removeIndices.Add(_activeAIs.IndexOf(ai));

    // The enemy leaves the live list as its death begins; it stays scheduled until its own RemoveAI.
    public static void DisableAI(EnemyAI ai)
    {
        ActiveEnemyAIs.Remove(ai);
        OnEnemyAIDied?.Invoke(ai);
        TotalEnemiesKilled++;
    }

    // When every entry from the offset on is gone, player 1 falls back on any live enemy.
    public static EnemyAI? GetClosestEnemyToP1(int offsetBy) =>
        offsetBy < ClosestEnemyToP1.Count ? FirstLiveFrom(ClosestEnemyToP1, offsetBy) ?? GetAnyAliveEnemy() : null;

    public static EnemyAI? GetClosestEnemyToP2(int offsetBy) =>
        offsetBy < ClosestEnemyToP2.Count ? FirstLiveFrom(ClosestEnemyToP2, offsetBy) : null;

    public GameObject? GetClosestEnemy(int playerId, int offset) =>
        (playerId == 1 ? GetClosestEnemyToP1(offset) : GetClosestEnemyToP2(offset))?.AIObject;

    // Fills the caller's list: a group alert comes with every target found, too often to make one each time.
    public static void GetActiveEnemiesWithGroupId(int groupId, List<EnemyAI> group)
    {
        group.Clear();
        foreach (EnemyAI enemy in ActiveEnemyAIs)
            if (enemy != null && enemy.GroupId == groupId) group.Add(enemy);
    }

    public static EnemyAI? GetAnyAliveEnemy() => FirstLiveFrom(ActiveEnemyAIs, 0);

    // Fills the caller's list from the player's nearest list, nearest first: the caller may kill
    // while it walks, which changes the registry's own lists.
    public static void GetActiveEnemiesInRange(PlayerHelper player, float rangeSquared, List<EnemyAI> inRange)
    {
        inRange.Clear();
        bool playerOne = player.PlayerId == 1;
        foreach (EnemyAI enemy in playerOne ? ClosestEnemyToP1 : ClosestEnemyToP2)
            if (IsActive(enemy) && (playerOne ? enemy.distanceToP1 : enemy.distanceToP2) <= rangeSquared) inRange.Add(enemy);
    }

    // Walks a copy: every kill takes its enemy out of the live list.
    public static void KillEnemies()
    {
        foreach (EnemyAI enemy in ActiveEnemyAIs.ToArray())
            if (enemy != null) enemy.KillSelf();
    }

    public static int SortByDistanceP1(EnemyAI a, EnemyAI b) => Compare(a.distanceToP1, b.distanceToP1);

    public static int SortByDistanceP2(EnemyAI a, EnemyAI b) => Compare(a.distanceToP2, b.distanceToP2);

    public void GroupEnemies() => GroupEnemyAIs.CreateGroups();

    public void PlayFunfare() => KavriGameAudioManager.Instance?.PlayFunfare();

    // Every AI is guarded in every pass and the cycle advances whatever happens, so one broken AI
    // never stalls the others or the nearest lists.
    protected override void Step()
    {
        if (!StagePlay.GameStarted) return;
        float deltaTime = Time.deltaTime;
        _deltaTimes[0] += deltaTime;
        _deltaTimes[1] += deltaTime;
        try
        {
            for (int i = 0; i < _activeAIs.Count; i++)
                _guard.UpdateTimers(_activeAIs[i], deltaTime);
            switch (_frameCounter)
            {
                case 0: RebuildNearestLists(); break;
                case 1: PublishNearestLists(); break;
                case 2: ProcessFirstHalf(); break;
                default: ProcessSecondHalf(); break;
            }
        }
        finally
        {
            _frameCounter = (_frameCounter + 1) % CYCLE_FRAMES;
        }
    }

    // An inactive enemy (a pooled spawn) stays out of the lists, so it never heads one.
    private void RebuildNearestLists()
    {
        TempClosestEnemyToP1.Clear();
        TempClosestEnemyToP2.Clear();
        for (int i = ActiveEnemyAIs.Count - 1; i >= 0; i--)
        {
            EnemyAI enemy = ActiveEnemyAIs[i];
            if (enemy == null)
            {
                ActiveEnemyAIs.RemoveAt(i);
                continue;
            }
            if (!_guard.CalculatePlayerDistances(enemy) || !IsActive(enemy)) continue;
            if (enemy.distanceToP1 < NEAREST_LIST_DISTANCE_SQUARED) TempClosestEnemyToP1.Add(enemy);
            if (enemy.distanceToP2 < NEAREST_LIST_DISTANCE_SQUARED) TempClosestEnemyToP2.Add(enemy);
        }
    }

    // Readers always see a complete list, at most four frames old.
    private static void PublishNearestLists()
    {
        TempClosestEnemyToP1.Sort(BY_DISTANCE_P1);
        TempClosestEnemyToP2.Sort(BY_DISTANCE_P2);
        (ClosestEnemyToP1, TempClosestEnemyToP1) = (TempClosestEnemyToP1, ClosestEnemyToP1);
        (ClosestEnemyToP2, TempClosestEnemyToP2) = (TempClosestEnemyToP2, ClosestEnemyToP2);
        TempClosestEnemyToP1.Clear();
        TempClosestEnemyToP2.Clear();
    }

    private void ProcessFirstHalf()
    {
        ApplyRemovals();
        _half = _activeAIs.Count / 2;
        if (_activeAIs.Count >= 2)
            ProcessRange(0, _half, _deltaTimes[0], onlyUnprocessed: false);
        _half = Math.Max(0, _half - ApplyRemovals());
        _deltaTimes[0] = 0f;
    }

    // AIs that removals moved across the split, or that registered since frame 2, get their turn
    // in the catch-up pass; then every AI is marked unprocessed for the next cycle.
    private void ProcessSecondHalf()
    {
        _half = Math.Max(0, _half - ApplyRemovals());
        ProcessRange(_half, _activeAIs.Count, _deltaTimes[1], onlyUnprocessed: false);
        ApplyRemovals();
        ProcessRange(0, _activeAIs.Count, _deltaTimes[1], onlyUnprocessed: true);
        for (int i = 0; i < _activeAIs.Count; i++)
            _activeAIs[i].Processed = false;
        _deltaTimes[1] = 0f;
    }

    // Indexed: an AI registered during the pass is reached in the same pass.
    private void ProcessRange(int start, int end, float deltaTime, bool onlyUnprocessed)
    {
        for (int i = start; i < end && i < _activeAIs.Count; i++)
        {
            IAIBase ai = _activeAIs[i];
            if (onlyUnprocessed && ai.Processed) continue;
            if (IsActive(ai)) _guard.Process(ai, deltaTime);
        }
    }

    // Destroyed and inactive enemies are skipped: the lists may be four frames old.
    private static EnemyAI? FirstLiveFrom(List<EnemyAI> enemies, int start)
    {
        for (int i = start; i < enemies.Count; i++)
            if (IsActive(enemies[i])) return enemies[i];
        return null;
    }

    private static int Compare(float a, float b) => a < b ? -1 : a > b ? 1 : 0;

    private static bool IsActive(IAIBase ai)
    {
        if (ai is Object component ? component == null : ai == null) return false;
        GameObject? aiObject = ai.AIObject;
        return aiObject != null && aiObject.activeInHierarchy;
    }

    // Returns how many AIs left the list: an AI queued twice leaves once and moves the split by one,
    // so the AI just past the split is not processed twice in the cycle. A queued index of an AI
    // that is not in the list is ignored; an AI destroyed without leaving leaves now.
    private int ApplyRemovals()
    {
        int before = _activeAIs.Count;
        for (int i = _removeIndices.Count - 1; i >= 0; i--)
        {
            int index = _removeIndices[i];
            if (index >= 0 && index < _activeAIs.Count) _activeAIs[index] = null!;
        }
        _activeAIs.RemoveAll(IS_GONE);
        _removeIndices.Clear();
        return before - _activeAIs.Count;
    }

    private static readonly Predicate<IAIBase> IS_GONE = ai => ai is Object component ? component == null : ai == null;
}
