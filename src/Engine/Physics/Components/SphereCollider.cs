/*
 * Places a sphere at the transformed center and multiplies its radius by the largest absolute
 * scale component, so it stays round: radius 0.5 at scale (1, -3, 2) becomes 1.5.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 center { get => _center; set { _center = value; ShapeChanged(); } }
    public float radius { get => _radius; set { _radius = value; ShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t)
    {
        Vector3 scale = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(center), radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z)));
    }
}
