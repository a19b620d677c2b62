using System.Numerics;
using System.Runtime.InteropServices;

namespace Quenthorn.Engine;

/// <summary>
/// The physics scene of one engine world: the enabled colliders in a grid, the rigid bodies, and the
/// fixed step (move bodies, push them out, report contacts).
/// </summary>
internal sealed class PhysicsWorld : IEngineModule
{
    private readonly List<Collider?> _colliders = new();
    private ColliderProxy[] _proxies = new ColliderProxy[64];
    // Per slot, what the step's queries around that collider went through last; see GridScan.
    private GridScan?[] _scans = new GridScan?[64];
    private readonly Stack<int> _freeIds = new();
    private readonly IdBits _bodyColliders = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<int> _candidates = new();
    private readonly StepNeighbours _neighbours;
    private readonly BodySolver _solver;
    private readonly ContactTracker _contacts;
    private int _generation;
    private int _syncedFrame = -1;

    public PhysicsWorld()
    {
        Queries = new PhysicsQueries(this);
        _neighbours = new StepNeighbours(this);
        _solver = new BodySolver(this, _neighbours);
        _contacts = new ContactTracker(this);
    }

    public static PhysicsWorld Current => World.Current.GetModule<PhysicsWorld>();

    public SpatialGrid Grid { get; } = new(2f);
    public PhysicsQueries Queries { get; }
    /// <summary>The enabled bodies; read it again after a body is enabled or disabled.</summary>
    public ReadOnlySpan<Rigidbody> Bodies => CollectionsMarshal.AsSpan(_bodies);

    /// <summary>The slots whose collider has a rigid body, enabled or not.</summary>
    public IdBits BodyColliders => _bodyColliders;

    public Collider? ColliderAt(int id) => _colliders[id];

    /// <summary>The step's view of a collider in the scene; refreshed in place, so read it again after a move.</summary>
    public ref readonly ColliderProxy ProxyAt(int id) => ref _proxies[id];

    public ref readonly WorldShape ShapeAt(int id) => ref _proxies[id].Shape;

    public void Add(Collider collider)
    {
        int id = _freeIds.Count > 0 ? _freeIds.Pop() : AppendSlot();
        _colliders[id] = collider;
        collider.ProxyId = id;
        collider.Generation = ++_generation;
        collider.Scene = this;
        Link(collider, collider.GetComponentInParent<Rigidbody>(true));
        TakeFlags(collider);
        Refresh(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.ProxyId < 0) return;
        Grid.Remove(collider.ProxyId);
        _neighbours.Forget(collider.ProxyId);
        _colliders[collider.ProxyId] = null;
        _proxies[collider.ProxyId] = default;
        _bodyColliders.Set(collider.ProxyId, false);
        _freeIds.Push(collider.ProxyId);
        collider.ProxyId = -1;
        collider.Scene = null;
        Link(collider, null);
    }

    public void AddBody(Rigidbody body)
    {
        body.BodyId = _bodies.Count;
        _bodies.Add(body);
        if (!body.HasLinkedColliders) RelinkCollidersUnder(body.transform);
        body.HasLinkedColliders = true;
    }

    public void RemoveBody(Rigidbody body)
    {
        if (body.BodyId < 0) return;
        int last = _bodies.Count - 1;
        _bodies[body.BodyId] = _bodies[last];
        _bodies[body.BodyId].BodyId = body.BodyId;
        _bodies.RemoveAt(last);
        body.BodyId = -1;
    }

    /// <summary>Colliders that stay behind fall back to a body further up, or none.</summary>
    public void BodyDestroyed(Rigidbody body) => RelinkCollidersUnder(body.transform);

    /// <summary>A shape setting of collider <paramref name="id"/> changed: the next sync refreshes it.</summary>
    public void ShapeChanged(int id) => _proxies[id].IsShapeChanged = true;

    /// <summary>The layer or trigger flag of collider <paramref name="id"/> changed: the next sync takes them.</summary>
    public void FlagsChanged(int id) => _proxies[id].AreFlagsChanged = true;

    /// <summary>Recomputes a collider's world shape from its transform and files it in the grid.</summary>
    public void Refresh(Collider collider)
    {
        ref ColliderProxy proxy = ref _proxies[collider.ProxyId];
        Transform t = collider.transform;
        // Worked out straight into the proxy, not through a copy: pushes refresh often.
        proxy.Shape = collider.ComputeShape(t);
        collider.TakeShapeStamp(t);
        // Written only when it differs: a stored reference costs a write barrier, and pushes refresh often.
        if (!ReferenceEquals(proxy.Watched, t)) proxy.Watched = t;
        proxy.WatchedVersion = t.WorldVersion;
        proxy.IsShapeChanged = false;
        Bounds bounds = proxy.Shape.Bounds;
        Grid.Set(collider.ProxyId, bounds);
        _neighbours.Refiled(collider.ProxyId, bounds, proxy.IsTrigger, proxy.Layer);
    }

    /// <summary>Queries see transforms as they were at the last step, or as of this frame's first query.</summary>
    public void EnsureSynced()
    {
        if (_syncedFrame == Time.frameCount) return;
        SyncNow();
    }

    public void FixedStep(float deltaSeconds)
    {
        foreach (Rigidbody body in _bodies) body.Integrate(deltaSeconds, Physics.gravity);
        SyncNow();
        TakeBodyStates();
        _neighbours.Gather(_colliders.Count);
        _solver.Solve();
        _contacts.BeginStep();
        DetectContacts();
        _contacts.Deliver();
    }

    public List<int> QueryCandidates(in Bounds bounds) => Collect(bounds, null, 0u);

    /// <summary>
    /// The same candidates as <see cref="QueryCandidates"/> but those on layers collider <paramref name="id"/>
    /// ignores, for the step's queries around it: they look at about the same place each pass and step, so the
    /// ids met there are kept.
    /// </summary>
    public List<int> QueryCandidatesAround(int id, in Bounds bounds) => Collect(bounds, _scans[id] ??= new GridScan(), Physics.Matrix.IgnoredBy(_proxies[id].Layer));

    /// <summary>
    /// Refreshes the colliders whose transform or shape changed since their last refresh, and takes the layer and
    /// trigger flag of those whose flags changed. Most colliders stand still: for them only the proxies and
    /// the watched transforms are read.
    /// </summary>
    public void SyncNow()
    {
        for (int id = 0; id < _colliders.Count; id++)
        {
            ref ColliderProxy proxy = ref _proxies[id];
            // An empty slot's proxy is blank and watches nothing.
            if (proxy.Watched is null) continue;
            bool mayHaveMoved = proxy.IsShapeChanged || proxy.Watched.WorldVersion != proxy.WatchedVersion;
            if (!mayHaveMoved && !proxy.AreFlagsChanged) continue;
            Collider collider = _colliders[id]!;
            if (mayHaveMoved && collider.IsShapeStale) Refresh(collider);
            if (_proxies[id].AreFlagsChanged) TakeFlags(collider);
        }
        _syncedFrame = Time.frameCount;
    }

    private void TakeBodyStates()
    {
        foreach (int id in _bodyColliders)
        {
            ref ColliderProxy proxy = ref _proxies[id];
            proxy.BodyId = proxy.Body!.BodyId;
            proxy.Moves = proxy.Body.IsDynamic;
        }
    }

    private void DetectContacts()
    {
        foreach (int id in _bodyColliders)
        {
            Grid.BoxOf(id, out Vector3 min, out Vector3 max);
            var offset = new Vector3(ContactTracker.CONTACT_OFFSET);
            min -= offset;
            max += offset;
            foreach (int otherId in _neighbours.ContactPairsOf(id))
                if (Grid.Touches(otherId, min, max)) _contacts.Test(id, otherId);
        }
    }

    private List<int> Collect(in Bounds bounds, GridScan? scan, uint leftOutLayers)
    {
        _candidates.Clear();
        var visitor = new CollectVisitor { Found = _candidates };
        if (scan is null) Grid.Query(bounds, ref visitor);
        else Grid.Query(bounds, scan, leftOutLayers, ref visitor);
        return _candidates;
    }

    private void TakeFlags(Collider collider)
    {
        ref ColliderProxy proxy = ref _proxies[collider.ProxyId];
        proxy.AreFlagsChanged = false;
        int layer = collider.gameObject.layer;
        Grid.SetLayer(collider.ProxyId, layer);
        if (proxy.Layer == layer && proxy.IsTrigger == collider.isTrigger) return;
        proxy.Layer = layer;
        proxy.IsTrigger = collider.isTrigger;
        _neighbours.Refiled(collider.ProxyId, proxy.Shape.Bounds, proxy.IsTrigger, layer);
    }

    private void Link(Collider collider, Rigidbody? body)
    {
        if (collider.ProxyId >= 0)
        {
            _proxies[collider.ProxyId].Body = body;
            _bodyColliders.Set(collider.ProxyId, body is not null);
        }
        if (ReferenceEquals(collider.Body, body)) return;
        collider.Body?.Colliders.Remove(collider);
        collider.Body = body;
        body?.Colliders.Add(collider);
    }

    // Walks the body's own tree, not every collider of the scene: a level of many bodies links in linear time.
    private void RelinkCollidersUnder(Transform root)
    {
        foreach (Collider collider in root.GetComponentsInChildren<Collider>(true))
            if (collider.ProxyId >= 0 && ReferenceEquals(_colliders[collider.ProxyId], collider))
                Link(collider, collider.GetComponentInParent<Rigidbody>(true) is { IsDestroying: false } body ? body : null);
    }

    private int AppendSlot()
    {
        _colliders.Add(null);
        if (_colliders.Count > _proxies.Length)
        {
            Array.Resize(ref _proxies, _proxies.Length * 2);
            Array.Resize(ref _scans, _proxies.Length);
        }
        return _colliders.Count - 1;
    }
}
