namespace Quenthorn.Engine;

/// <summary>A plane through the points p with dot(normal, p) + distance = 0; the normal's side is positive.</summary>
public struct Plane
{
    private Vector3 _normal;

    public Plane(Vector3 inNormal, float d)
    {
        _normal = VectorMath.Normalized(inNormal);
        distance = d;
    }

    public Plane(Vector3 inNormal, Vector3 inPoint)
    {
        _normal = VectorMath.Normalized(inNormal);
        distance = -Vector3.Dot(_normal, inPoint);
    }

    /// <summary>Unit length (or zero for a zero input).</summary>
    public Vector3 normal
    {
        readonly get => _normal;
        set => _normal = VectorMath.Normalized(value);
    }

    public float distance { get; set; }

    public readonly float GetDistanceToPoint(Vector3 point) => Vector3.Dot(_normal, point) + distance;

    public readonly bool GetSide(Vector3 point) => GetDistanceToPoint(point) > 0f;

    public readonly Vector3 ClosestPointOnPlane(Vector3 point) => point - _normal * GetDistanceToPoint(point);

    /// <summary>False when the ray runs parallel to the plane or the plane lies behind its origin.</summary>
    public readonly bool Raycast(Ray ray, out float enter)
    {
        float along = Vector3.Dot(ray.direction, _normal);
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }
        enter = -GetDistanceToPoint(ray.origin) / along;
        return enter > 0f;
    }

    public override readonly string ToString() => $"(normal:{_normal}, distance:{distance})";
}
