using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// The neighbours of each body collider for one fixed step, gathered once from the grid so the solver passes
/// and the contact detection do not each query it. Within a step only dynamic bodies move, each given some
/// room: a pair can touch during the step only if it was within that room of each other when gathered.
/// A collider pushed beyond its room lists its neighbours again, and from then on the other colliders find
/// the dynamic ones by asking a grid of dynamic colliders only, as the lists may have missed it. Where no
/// body is dynamic, a solid collider can only touch triggers, and it looks for them in a grid of triggers only.
/// </summary>
internal sealed class StepNeighbours
{
    /// <summary>How far a dynamic body's collider may be pushed within one step before its lists are gathered again.</summary>
    private const float ROOM = 0.1f;

    private readonly PhysicsWorld _world;
    private readonly List<int> _movingFound = new();
    private readonly List<int> _triggersFound = new();
    private readonly List<int> _movingCandidates = new();
    private Slice[] _slices = new Slice[64];
    private Pair[] _solverPairs = new Pair[256];
    private int _solverPairCount;
    private int[] _contactPairs = new int[256];
    private int _contactPairCount;
    // Per collider, the move count at its last push in this step; see Pair.TestedAt.
    private int[] _movedAt = new int[64];
    private bool _anyMoving;
    private int _slotCount;

    public StepNeighbours(PhysicsWorld world) => _world = world;

    // The trigger colliders, as last filed.
    private readonly SpatialGrid _triggerGrid = new(2f, 1024);

    // The colliders of dynamic bodies, filed once any is out of its room.
    private readonly SpatialGrid _movingGrid = new(2f, 1024);

    /// <summary>Pushes that moved a collider since the lists were gathered.</summary>
    public int MoveCount { get; private set; }

    /// <summary>
    /// Whether a collider was pushed beyond its room: the lists may then miss a pair of two dynamic bodies,
    /// which are looked up in the grid of dynamic colliders instead.
    /// </summary>
    public bool IsAnyOutOfRoom { get; private set; }

    /// <summary>Files the dynamic bodies' colliders and lists every body collider's neighbours, from the grid as it is now.</summary>
    public void Gather(int slotCount)
    {
        if (_slices.Length < slotCount)
        {
            int size = Math.Max(slotCount, _slices.Length * 2);
            Array.Resize(ref _slices, size);
            Array.Resize(ref _movedAt, size);
        }
        Array.Clear(_movedAt, 0, slotCount);
        MoveCount = 0;
        IsAnyOutOfRoom = false;
        _solverPairCount = 0;
        _contactPairCount = 0;
        _slotCount = slotCount;
        _anyMoving = false;
        foreach (int id in _world.BodyColliders) _anyMoving |= _world.ProxyAt(id).Moves;
        foreach (int id in _world.BodyColliders) GatherFor(id);
    }

    /// <summary>The collider left the physics scene.</summary>
    public void Forget(int id)
    {
        _movingGrid.Remove(id);
        _triggerGrid.Remove(id);
    }

    /// <summary>Keeps a trigger, and a dynamic body's collider, where the main grid has it.</summary>
    public void Refiled(int id, in Bounds bounds, bool isTrigger)
    {
        if (isTrigger) _triggerGrid.Set(id, bounds);
        else _triggerGrid.Remove(id);
        if (IsAnyOutOfRoom && _movingGrid.Contains(id)) _movingGrid.Set(id, bounds);
    }

    /// <summary>
    /// The solid colliders that dynamic body collider <paramref name="id"/> is pushed out of, in grid order; while
    /// <see cref="IsAnyOutOfRoom"/>, only those that do not move.
    /// </summary>
    public Span<Pair> SolverPairsOf(int id)
    {
        if (_slices[id].IsOutOfRoom) GatherFor(id);
        return _solverPairs.AsSpan(_slices[id].SolverStart, IsAnyOutOfRoom ? _slices[id].FixedSolverCount : _slices[id].SolverCount);
    }

    /// <summary>
    /// The colliders that body collider <paramref name="id"/> may make contacts with, each pair once, in grid order;
    /// while <see cref="IsAnyOutOfRoom"/>, only those that do not move.
    /// </summary>
    public ReadOnlySpan<int> ContactPairsOf(int id)
    {
        if (_slices[id].IsOutOfRoom) GatherFor(id);
        return _contactPairs.AsSpan(_slices[id].ContactStart, IsAnyOutOfRoom ? _slices[id].FixedContactCount : _slices[id].ContactCount);
    }

    /// <summary>The dynamic bodies' colliders whose boxes touch <paramref name="bounds"/>, in grid order; read before the next call.</summary>
    public List<int> MovingTouching(in Bounds bounds) => Touching(_movingGrid, _movingFound, bounds);

    private List<int> TriggersTouching(in Bounds bounds) => Touching(_triggerGrid, _triggersFound, bounds);

    private static List<int> Touching(SpatialGrid grid, List<int> found, in Bounds bounds)
    {
        found.Clear();
        var visitor = new CollectVisitor { Found = found };
        grid.Query(bounds, ref visitor);
        return found;
    }

    /// <summary>Whether neither collider was pushed since the pair was last tested, so the test would find the same.</summary>
    public bool IsUnchanged(in Pair pair, int id) =>
        pair.TestedAt >= _movedAt[id] && (pair.OtherMovingId < 0 || pair.TestedAt >= _movedAt[pair.OtherMovingId]);

    /// <summary>Notes the test of a pair as of <paramref name="moveCount"/>, the move count before any push it made.</summary>
    public static void MarkTested(ref Pair pair, int moveCount) => pair.TestedAt = moveCount;

    /// <summary>Notes that a push moved collider <paramref name="id"/>, after it was filed again.</summary>
    public void Moved(int id)
    {
        _movedAt[id] = ++MoveCount;
        ref Slice slice = ref _slices[id];
        _world.Grid.BoxOf(id, out Vector3 min, out Vector3 max);
        if (min.X >= slice.RoomMin.X && min.Y >= slice.RoomMin.Y && min.Z >= slice.RoomMin.Z
            && max.X <= slice.RoomMax.X && max.Y <= slice.RoomMax.Y && max.Z <= slice.RoomMax.Z) return;
        slice.IsOutOfRoom = true;
        if (IsAnyOutOfRoom) return;
        IsAnyOutOfRoom = true;
        FileMovingColliders();
    }

    // Filed only in a step that needs it: until a collider is out of its room, the lists have every pair.
    private void FileMovingColliders()
    {
        for (int id = 0; id < _slotCount; id++)
        {
            if (_world.ProxyAt(id).Moves)
            {
                _world.Grid.BoxOf(id, out Vector3 min, out Vector3 max);
                _movingGrid.Set(id, Bounds.FromMinMax(min, max));
            }
            else _movingGrid.Remove(id);
        }
    }

    // Fixed neighbours first, then moving ones, so the fixed ones alone stay usable once any collider is out of its room.
    // A collider out of its room gets a new slice at the end; the old one stays unused until the next step.
    private void GatherFor(int id)
    {
        ref Slice slice = ref _slices[id];
        slice = new Slice { SolverStart = _solverPairCount, ContactStart = _contactPairCount };
        ref readonly ColliderProxy self = ref _world.ProxyAt(id);
        _world.Grid.BoxOf(id, out Vector3 min, out Vector3 max);
        var room = new Vector3(self.Moves ? ROOM : 0f);
        slice.RoomMin = min - room;
        slice.RoomMax = max + room;
        var pad = room + new Vector3((_anyMoving ? ROOM : 0f) + ContactTracker.CONTACT_OFFSET);
        var reach = Bounds.FromMinMax(min - pad, max + pad);
        List<int> candidates = !_anyMoving && !self.IsTrigger ? TriggersTouching(reach) : _world.QueryCandidatesAround(id, reach);
        _movingCandidates.Clear();
        bool pushes = self.Moves && !self.IsTrigger;
        foreach (int otherId in candidates)
        {
            if (_world.ProxyAt(otherId).Moves) _movingCandidates.Add(otherId);
            else Add(id, otherId, pushes, otherMoves: false);
        }
        slice.FixedSolverCount = _solverPairCount - slice.SolverStart;
        slice.FixedContactCount = _contactPairCount - slice.ContactStart;
        foreach (int otherId in _movingCandidates) Add(id, otherId, pushes, otherMoves: true);
        slice.SolverCount = _solverPairCount - slice.SolverStart;
        slice.ContactCount = _contactPairCount - slice.ContactStart;
    }

    private void Add(int id, int otherId, bool pushes, bool otherMoves)
    {
        ref readonly ColliderProxy self = ref _world.ProxyAt(id);
        ref readonly ColliderProxy other = ref _world.ProxyAt(otherId);
        if (pushes && BodySolver.Pushes(self, other)) AddSolverPair(otherId, otherMoves);
        if (_world.ShouldPair(id, otherId) && ContactTracker.CanTouch(self, other)) AddContactPair(otherId);
    }

    private void AddSolverPair(int otherId, bool otherMoves)
    {
        if (_solverPairCount == _solverPairs.Length) Array.Resize(ref _solverPairs, _solverPairs.Length * 2);
        _solverPairs[_solverPairCount++] = new Pair { OtherId = otherId, OtherMovingId = otherMoves ? otherId : -1, TestedAt = -1 };
    }

    private void AddContactPair(int otherId)
    {
        if (_contactPairCount == _contactPairs.Length) Array.Resize(ref _contactPairs, _contactPairs.Length * 2);
        _contactPairs[_contactPairCount++] = otherId;
    }

    /// <summary>A solid collider that a dynamic body's collider is pushed out of.</summary>
    public struct Pair
    {
        public int OtherId;

        /// <summary>The other collider when a dynamic body carries it, else -1: nothing moves it within the step.</summary>
        public int OtherMovingId;

        /// <summary>The move count when the pair was last tested; -1 before.</summary>
        public int TestedAt;
    }

    private struct Slice
    {
        public int SolverStart, FixedSolverCount, SolverCount;
        public int ContactStart, FixedContactCount, ContactCount;
        public Vector3 RoomMin, RoomMax;
        public bool IsOutOfRoom;
    }
}
