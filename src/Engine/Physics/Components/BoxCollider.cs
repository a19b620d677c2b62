using System.Numerics;

namespace Quenthorn.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.One;

    internal override WorldShape ComputeShape()
    {
        Transform t = transform;
        return WorldShape.Box(t.TransformPoint(center), t.rotation, size * 0.5f * t.lossyScale);
    }
}
