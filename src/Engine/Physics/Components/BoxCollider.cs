/*
 * Turns a local center and size into a world-space box, halving the size before scaling it, so
 * size 2 at scale 3 gives a half extent of 3.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 center { get => _center; set { _center = value; ShapeChanged(); } }
    public Vector3 size { get => _size; set { _size = value; ShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t)
    {
        return WorldShape.Box(t.TransformPoint(center), t.rotation, size * 0.5f * t.lossyScale);
    }
}
