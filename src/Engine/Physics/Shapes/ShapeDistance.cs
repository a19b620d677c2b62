using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quenthorn.Engine;

/// <summary>Point queries against a shape: signed distance (negative inside), outward normal, closest point.</summary>
internal static class ShapeDistance
{
    public static float Signed(in WorldShape shape, Vector3 point, out Vector3 normal) => shape.Kind switch
    {
        ShapeKind.Box => BoxSigned(shape, point, out normal),
        ShapeKind.Sphere => RoundSigned(shape.Center, shape.Radius, point, out normal),
        _ => RoundSigned(ClosestOnSegment(shape.PointA, shape.PointB, point), shape.Radius, point, out normal),
    };

    private static float BoxSigned(in WorldShape box, Vector3 point, out Vector3 normal)
    {
        Vector3 q = FaceOffsets(box, point, out Vector3 local);
        return BoxSigned(box, local, q, out normal);
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 point)
    {
        float distance = Signed(shape, point, out Vector3 normal);
        return distance <= 0f ? point : point - normal * distance;
    }

    /// <summary>The point of the shape's surface nearest to <paramref name="point"/>, also from inside.</summary>
    public static Vector3 SurfacePoint(in WorldShape shape, Vector3 point, out Vector3 normal)
    {
        float distance = Signed(shape, point, out normal);
        return point - normal * distance;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        if (lengthSquared < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    private static float RoundSigned(Vector3 core, float radius, Vector3 point, out Vector3 normal)
    {
        Vector3 offset = point - core;
        float length = offset.Length();
        normal = length > 1e-6f ? offset / length : Vector3.UnitY;
        return length - radius;
    }

    /// <summary>Per axis of the box, how far the point lies beyond its faces (negative inside); and the point in the box's frame.</summary>
    public static Vector3 FaceOffsets(in WorldShape box, Vector3 point, out Vector3 local)
    {
        local = box.ToLocal(point);
        return Vector3.Abs(local) - box.HalfExtents;
    }

    /// <summary>The squared distance to the box of a point with these <see cref="FaceOffsets"/>; zero inside.</summary>
    public static float OutsideSquared(Vector3 faceOffsets) => Vector3.Max(faceOffsets, Vector3.Zero).LengthSquared();

    /// <summary>The box's signed distance of a point given by its <see cref="FaceOffsets"/> and frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float BoxSigned(in WorldShape box, Vector3 local, Vector3 q, out Vector3 normal)
    {
        Vector3 outside = Vector3.Max(q, Vector3.Zero);
        float outsideLength = outside.Length();
        Vector3 localNormal;
        float distance;
        if (outsideLength > 0f)
        {
            localNormal = SignOf(local) * outside / outsideLength;
            distance = outsideLength;
        }
        else
        {
            localNormal = NearestFaceNormal(local, q);
            distance = MathF.Max(q.X, MathF.Max(q.Y, q.Z));
        }
        normal = box.ToWorldDirection(localNormal);
        return distance;
    }

    private static Vector3 NearestFaceNormal(Vector3 local, Vector3 q)
    {
        if (q.X >= q.Y && q.X >= q.Z) return new Vector3(local.X < 0f ? -1f : 1f, 0f, 0f);
        if (q.Y >= q.Z) return new Vector3(0f, local.Y < 0f ? -1f : 1f, 0f);
        return new Vector3(0f, 0f, local.Z < 0f ? -1f : 1f);
    }

    private static Vector3 SignOf(Vector3 v) =>
        new(v.X < 0f ? -1f : 1f, v.Y < 0f ? -1f : 1f, v.Z < 0f ? -1f : 1f);
}
