/*
 * Holds one contact as seen from one of its two colliders. The values are fixed at construction,
 * so Collision replaces the whole struct on each Set, and the other side needs its own instance
 * with the colliders swapped and the normal reversed.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public readonly struct ContactPoint
{
    internal ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
    }

    public Vector3 point { get; }

    /// <summary>Points from the other collider towards this one.</summary>
    public Vector3 normal { get; }

    /// <summary>Negative while the two overlap.</summary>
    public float separation { get; }
    public Collider thisCollider { get; }
    public Collider otherCollider { get; }
}
