using System.Numerics;

namespace Quenthorn.Engine;

public struct RaycastHit
{
    private Collider? _collider;

    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        _collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public Vector3 point { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }

    public readonly Collider collider => _collider!;

    public readonly Rigidbody? rigidbody => _collider == null ? null : _collider.attachedRigidbody;

    /// <summary>The body's transform when the collider belongs to a rigid body, else the collider's own.</summary>
    public readonly Transform transform => _collider!.BodyOrOwnTransform;
}
