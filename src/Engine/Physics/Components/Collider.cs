using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Base of the physics shapes. An enabled collider on an active object takes part in queries and contacts;
/// it moves with its transform and, when a <see cref="Rigidbody"/> sits on it or a parent, with that body.
/// Two colliders make contacts (trigger or collision callbacks) only when at least one has a rigid body;
/// a kinematic one is enough for triggers, collisions need a non-kinematic one.
/// </summary>
public abstract class Collider : Behaviour, INavMeshGeometry
{
    internal int ProxyId = -1;
    internal int Generation;
    internal Rigidbody? Body;
    // The physics scene the collider is in, while it is; told of changes that its step would not look for.
    internal PhysicsWorld? Scene;
    private TransformStamp _shapeStamp;
    private bool _isTrigger;

    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Scene?.FlagsChanged(ProxyId);
        }
    }

    public Rigidbody? attachedRigidbody => ProxyId >= 0 ? Body : GetComponentInParent<Rigidbody>(true);

    /// <summary>The world-space box around the collider, from its transform as it is now.</summary>
    public Bounds bounds => ComputeShape().Bounds;

    internal bool IsInWorld => ProxyId >= 0;

    internal Transform BodyOrOwnTransform
    {
        get
        {
            Rigidbody? body = attachedRigidbody;
            return body != null ? body.transform : transform;
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeDistance.ClosestPoint(ComputeShape(), position);

    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!ShapeRaycast.Ray(ComputeShape(), ray.origin, ray.direction, maxDistance, out float distance, out Vector3 normal))
            return false;
        hitInfo = new RaycastHit(this, ray.GetPoint(distance), normal, distance);
        return true;
    }

    internal WorldShape ComputeShape() => ComputeShape(transform);

    /// <summary>The world shape as placed by <paramref name="t"/>, the collider's own transform.</summary>
    internal abstract WorldShape ComputeShape(Transform t);

    /// <summary>Whether the transform or a shape setting changed since the shape was last refreshed.</summary>
    internal bool IsShapeStale => !_shapeStamp.IsCurrent(transform);

    /// <summary>Remembers the pose of <paramref name="t"/>, the collider's transform, as the one the shape was last worked out from.</summary>
    internal void TakeShapeStamp(Transform t) => _shapeStamp.Take(t);

    private protected void ShapeChanged()
    {
        _shapeStamp.Forget();
        Scene?.ShapeChanged(ProxyId);
    }

    internal void LayerChanged() => Scene?.FlagsChanged(ProxyId);

    // Trigger volumes are not ground: an exit zone or a pick-up neither carries nor blocks walkers.
    bool INavMeshGeometry.TryGetNavMeshBounds(out Bounds navBounds)
    {
        navBounds = isTrigger ? default : bounds;
        return !isTrigger;
    }

    internal override void EnableCore() => PhysicsWorld.Current.Add(this);

    internal override void DisableCore() => PhysicsWorld.Current.Remove(this);

    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
