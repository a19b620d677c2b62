using System.Numerics;
using System.Runtime.InteropServices;

namespace Quenthorn.Engine;

/// <summary>
/// The neighbours of each body collider for one fixed step, gathered once from the grid so the solver passes
/// and the contact detection do not each query it. Within a step only dynamic bodies move, each given some
/// room: a pair can touch during the step only if it was within that room of each other when gathered.
/// A collider pushed beyond its room gets a new room where it is, and it and every body collider that may
/// meet it there list their neighbours again, wide enough to cover wherever the others may still go in their
/// rooms. Where no body is dynamic, a solid collider can only touch triggers, and it looks for them in a grid
/// of triggers only.
/// </summary>
internal sealed class StepNeighbours
{
    /// <summary>How far a dynamic body's collider may be pushed within one step before its lists are gathered again.</summary>
    private const float ROOM = 0.1f;

    private readonly PhysicsWorld _world;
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

    public StepNeighbours(PhysicsWorld world) => _world = world;

    // The trigger colliders, as last filed.
    private readonly SpatialGrid _triggerGrid = new(2f, 1024);

    /// <summary>Pushes that moved a collider since the lists were gathered.</summary>
    public int MoveCount { get; private set; }

    /// <summary>Lists every body collider's neighbours, from the grid as it is now.</summary>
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
        _solverPairCount = 0;
        _contactPairCount = 0;
        _anyMoving = false;
        foreach (int id in _world.BodyColliders) _anyMoving |= _world.ProxyAt(id).Moves;
        foreach (int id in _world.BodyColliders)
        {
            ref Slice slice = ref _slices[id];
            _world.Grid.BoxOf(id, out Vector3 min, out Vector3 max);
            var room = new Vector3(_world.ProxyAt(id).Moves ? ROOM : 0f);
            slice.RoomMin = min - room;
            slice.RoomMax = max + room;
            GatherFor(id, (_anyMoving ? ROOM : 0f) + ContactTracker.CONTACT_OFFSET);
        }
    }

    /// <summary>The collider left the physics scene.</summary>
    public void Forget(int id) => _triggerGrid.Remove(id);

    /// <summary>Keeps a trigger where the main grid has it, on its layer.</summary>
    public void Refiled(int id, in Bounds bounds, bool isTrigger, int layer)
    {
        if (!isTrigger)
        {
            _triggerGrid.Remove(id);
            return;
        }
        _triggerGrid.Set(id, bounds);
        _triggerGrid.SetLayer(id, layer);
    }

    /// <summary>The solid colliders that dynamic body collider <paramref name="id"/> is pushed out of: fixed ones first, each part in grid order.</summary>
    public Span<Pair> SolverPairsOf(int id)
    {
        if (_slices[id].IsStale) GatherAgain(id);
        return _solverPairs.AsSpan(_slices[id].SolverStart, _slices[id].SolverCount);
    }

    /// <summary>The colliders that body collider <paramref name="id"/> may make contacts with, each pair once: fixed ones first, each part in grid order.</summary>
    public ReadOnlySpan<int> ContactPairsOf(int id)
    {
        if (_slices[id].IsStale) GatherAgain(id);
        return _contactPairs.AsSpan(_slices[id].ContactStart, _slices[id].ContactCount);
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
        var room = new Vector3(ROOM);
        slice.RoomMin = min - room;
        slice.RoomMax = max + room;
        slice.IsStale = true;
        MarkListsMissing(id);
    }

    // Another collider's room lies within 2 ROOM of its box, so anything that may meet the new room is found here.
    private void MarkListsMissing(int id)
    {
        ref readonly Slice slice = ref _slices[id];
        var reach = new Vector3(2f * ROOM + ContactTracker.CONTACT_OFFSET);
        ref readonly ColliderProxy self = ref _world.ProxyAt(id);
        foreach (int otherId in _world.QueryCandidates(Bounds.FromMinMax(slice.RoomMin - reach, slice.RoomMax + reach)))
        {
            ref readonly ColliderProxy other = ref _world.ProxyAt(otherId);
            if (other.Body is null || otherId == id) continue;
            bool pushes = other.Moves && !other.IsTrigger && BodySolver.Pushes(other, self);
            if (pushes || MakesContacts(otherId, other, id, self)) _slices[otherId].IsStale = true;
        }
    }

    // The room stays: the lists reach as far as any collider may still come within it.
    private void GatherAgain(int id) => GatherFor(id, 2f * ROOM + ContactTracker.CONTACT_OFFSET);

    // Fixed neighbours first, then moving ones. Lists gathered again get a new slice at the end; the old one
    // stays unused until the next step.
    private void GatherFor(int id, float reachBeyondRoom)
    {
        ref Slice slice = ref _slices[id];
        slice.SolverStart = _solverPairCount;
        slice.ContactStart = _contactPairCount;
        slice.IsStale = false;
        ref readonly ColliderProxy self = ref _world.ProxyAt(id);
        var pad = new Vector3(reachBeyondRoom);
        var reach = Bounds.FromMinMax(slice.RoomMin - pad, slice.RoomMax + pad);
        List<int> candidates = !_anyMoving && !self.IsTrigger ? TriggersTouching(reach, self.Layer) : _world.QueryCandidatesAround(id, reach);
        _movingCandidates.Clear();
        bool pushes = self.Moves && !self.IsTrigger;
        foreach (int otherId in CollectionsMarshal.AsSpan(candidates))
        {
            ref readonly ColliderProxy other = ref _world.ProxyAt(otherId);
            if (other.Moves) _movingCandidates.Add(otherId);
            else Add(id, self, otherId, other, pushes);
        }
        foreach (int otherId in CollectionsMarshal.AsSpan(_movingCandidates)) Add(id, self, otherId, _world.ProxyAt(otherId), pushes);
        slice.SolverCount = _solverPairCount - slice.SolverStart;
        slice.ContactCount = _contactPairCount - slice.ContactStart;
    }

    private List<int> TriggersTouching(in Bounds bounds, int layer)
    {
        _triggersFound.Clear();
        var visitor = new CollectVisitor { Found = _triggersFound };
        _triggerGrid.Query(bounds, Physics.Matrix.IgnoredBy(layer), ref visitor);
        return _triggersFound;
    }

    private void Add(int id, in ColliderProxy self, int otherId, in ColliderProxy other, bool pushes)
    {
        if (pushes && BodySolver.Pushes(self, other)) AddSolverPair(otherId, other.Moves);
        if (MakesContacts(id, self, otherId, other)) AddContactPair(otherId);
    }

    // Each pair once: a pair of two bodies is listed by the lower id only.
    private static bool MakesContacts(int id, in ColliderProxy self, int otherId, in ColliderProxy other)
    {
        if (id == otherId || (other.Body is not null && (otherId < id || ReferenceEquals(self.Body, other.Body)))) return false;
        return !Physics.Matrix.IsIgnored(self.Layer, other.Layer) && ContactTracker.CanTouch(self, other);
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
        public int SolverStart, SolverCount;
        public int ContactStart, ContactCount;
        public Vector3 RoomMin, RoomMax;

        /// <summary>Whether the lists may miss a collider that was pushed beyond its room, or the collider itself was.</summary>
        public bool IsStale;
    }
}
