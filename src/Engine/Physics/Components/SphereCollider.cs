using System.Numerics;

namespace Quenthorn.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        Transform t = transform;
        Vector3 scale = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(center), radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z)));
    }
}
