using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>A collider's volume in world space, fixed for one step or one query.</summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;
    public readonly float Radius;
    public readonly Vector3 PointA;
    public readonly Vector3 PointB;

    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents,
        float radius, Vector3 pointA, Vector3 pointB)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        Radius = radius;
        PointA = pointA;
        PointB = pointB;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), 0f, center, center);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius), center, center);

    /// <summary>A capsule as the segment between the centres of its two end spheres.</summary>
    public static WorldShape Capsule(Vector3 pointA, Vector3 pointB, float radius) =>
        new(ShapeKind.Capsule, (pointA + pointB) * 0.5f, Quaternion.Identity, Vector3.Zero,
            MathF.Abs(radius), pointA, pointB);

    public Bounds Bounds => Kind switch
    {
        ShapeKind.Box => Around(Center, RotatedExtents()),
        ShapeKind.Sphere => new Bounds(Center, new Vector3(Radius * 2f)),
        _ => Bounds.FromMinMax(Vector3.Min(PointA, PointB) - new Vector3(Radius),
            Vector3.Max(PointA, PointB) + new Vector3(Radius)),
    };

    // Most level pieces stand unturned; turning by the identity gives back the same finite figures, so it is skipped.
    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalDirection(worldPoint - Center);

    public Vector3 ToLocalDirection(Vector3 worldDirection) =>
        Rotation.IsIdentity ? worldDirection : Vector3.Transform(worldDirection, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorldDirection(Vector3 localDirection) =>
        Rotation.IsIdentity ? localDirection : Vector3.Transform(localDirection, Rotation);

    private static Bounds Around(Vector3 center, Vector3 reach) => Bounds.FromMinMax(center - reach, center + reach);

    // The box's world extent along each axis: |R| times the half extents.
    private Vector3 RotatedExtents()
    {
        var m = Matrix4x4.CreateFromQuaternion(Rotation);
        return new Vector3(
            MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M21) * HalfExtents.Y + MathF.Abs(m.M31) * HalfExtents.Z,
            MathF.Abs(m.M12) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M32) * HalfExtents.Z,
            MathF.Abs(m.M13) * HalfExtents.X + MathF.Abs(m.M23) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
    }
}
