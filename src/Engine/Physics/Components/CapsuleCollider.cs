/*
 * Builds a world-space capsule as a segment plus a radius, taking the scale along the chosen axis
 * for the length and the larger of the other two for the radius.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public Vector3 center { get => _center; set { _center = value; ShapeChanged(); } }
    public float radius { get => _radius; set { _radius = value; ShapeChanged(); } }
    public float height { get => _height; set { _height = value; ShapeChanged(); } }

    /// <summary>The axis the capsule lies along: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction { get => _direction; set { _direction = value; ShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t)
    {
        Vector3 scale = t.lossyScale;
        (Vector3 axis, float along, float across) = direction switch
        {
            0 => (Vector3.UnitX, MathF.Abs(scale.X), MaxAbs(scale.Y, scale.Z)),
            2 => (Vector3.UnitZ, MathF.Abs(scale.Z), MaxAbs(scale.X, scale.Y)),
            _ => (Vector3.UnitY, MathF.Abs(scale.Y), MaxAbs(scale.X, scale.Z)),
        };
        // With height 2, radius 0.5, direction 1 and scale (1, 3, 2), the radius becomes 1 and the
        // half segment 3 - 1 = 2. The caps count towards the height, so the whole length stays 6.
        float worldRadius = radius * across;
        float halfSegment = MathF.Max(0f, height * along * 0.5f - worldRadius);
        Vector3 middle = t.TransformPoint(center);
        // Normalizing leaves the length to halfSegment, which already includes the scale.
        Vector3 offset = Vector3.Normalize(t.TransformDirection(axis)) * halfSegment;
        return WorldShape.Capsule(middle - offset, middle + offset, worldRadius);
    }
}
