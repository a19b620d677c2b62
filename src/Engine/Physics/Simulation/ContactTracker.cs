using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Remembers which pairs touch from step to step and sends enter, stay (triggers) and exit. A pair whose
/// collider left the physics scene (disabled, deactivated, destroyed) exits at the next step; one that left
/// earlier in the same step hears nothing more.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Solid bodies pushed exactly out of each other still count as touching within this gap.</summary>
    public const float CONTACT_OFFSET = 0.01f;

    private readonly PhysicsWorld _world;
    private readonly Dictionary<long, ContactPair> _pairs = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<(ContactPair Pair, ContactEventKind Kind)> _events = new();
    private readonly List<long> _endedKeys = new();
    private readonly List<ContactPair> _ended = new();
    private int _step;

    public ContactTracker(PhysicsWorld world) => _world = world;

    /// <summary>Ends the pairs whose colliders left the physics scene since the last step.</summary>
    public void BeginStep()
    {
        _step++;
        foreach ((long key, ContactPair pair) in _pairs)
            if (!pair.IsCurrent) _endedKeys.Add(key);
        EndCollectedPairs();
    }

    /// <summary>Triggers touch anything; two solid colliders make a collision only when one has a dynamic body.</summary>
    public static bool CanTouch(in ColliderProxy a, in ColliderProxy b) =>
        a.IsTrigger || b.IsTrigger || a.Moves || b.Moves;

    /// <summary>Checks one candidate pair of colliders in the scene; <paramref name="idA"/> has a rigid body.</summary>
    public void Test(int idA, int idB)
    {
        ref readonly ColliderProxy a = ref _world.ProxyAt(idA);
        ref readonly ColliderProxy b = ref _world.ProxyAt(idB);
        if (!CanTouch(a, b)) return;
        bool isTrigger = a.IsTrigger || b.IsTrigger;
        float skin = isTrigger ? 0f : CONTACT_OFFSET;
        if (!ShapeContact.TryGet(a.Shape, b.Shape, out Vector3 normal, out float depth, out Vector3 point, skin)) return;
        ContactPair pair = Find(idA, idB, isTrigger);
        pair.SeenStep = _step;
        pair.Point = point;
        pair.Normal = normal;
        pair.Depth = depth;
        pair.RelativeVelocity = VelocityOf(a.Body) - VelocityOf(b.Body);
    }

    public void Deliver()
    {
        CollectEvents();
        foreach ((ContactPair pair, ContactEventKind kind) in _events)
            ContactDelivery.Send(pair, kind);
        _events.Clear();
        foreach (ContactPair pair in _ended) _pool.Push(pair);
        _ended.Clear();
    }

    private void CollectEvents()
    {
        foreach ((long key, ContactPair pair) in _pairs)
        {
            if (pair.SeenStep != _step) _endedKeys.Add(key);
            else if (pair.IsNew) _events.Add((pair, ContactEventKind.Enter));
            else if (pair.IsTrigger) _events.Add((pair, ContactEventKind.Stay));
        }
        EndCollectedPairs();
    }

    private void EndCollectedPairs()
    {
        foreach (long key in _endedKeys)
        {
            ContactPair pair = _pairs[key];
            _events.Add((pair, ContactEventKind.Exit));
            _ended.Add(pair);
            _pairs.Remove(key);
        }
        _endedKeys.Clear();
    }

    // The colliders are looked up only for a new pair: the ids make the key.
    private ContactPair Find(int idA, int idB, bool isTrigger)
    {
        long key = KeyOf(idA, idB);
        if (_pairs.TryGetValue(key, out ContactPair? pair))
        {
            pair.IsNew = false;
            return pair;
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.Begin(_world.ColliderAt(idA)!, _world.ColliderAt(idB)!, isTrigger);
        _pairs.Add(key, pair);
        return pair;
    }

    private static long KeyOf(int id1, int id2) =>
        ((long)Math.Min(id1, id2) << 32) | (uint)Math.Max(id1, id2);

    private static Vector3 VelocityOf(Rigidbody? body) => body?.StepVelocity ?? Vector3.Zero;
}
