/*
 * Angle and line helpers: angles are in degrees, and the line helpers ignore height.
 */
namespace Quenthorn.Framework.Common;

public static class Vector3Math
{
    private const float DEG_TO_RAD = 0.017453292f;

    public static float GetSignedAngle(Vector3 a, Vector3 b, Vector3 normal)
    {
        float angle = UnsignedAngle(a, b);
        // The normal decides the sign: from +X to +Z about +Y gives -90.
        return Vector3.Dot(normal, Vector3.Cross(a, b)) < 0f ? -angle : angle;
    }

    public static bool IsPointAccrossLine(Vector3 leftEdgeOfLine, Vector3 lineDir, Vector3 point)
    {
        Vector3 v = point - leftEdgeOfLine;
        // For a line along +Z, points at smaller X or on the line give true.
        return lineDir.Z * v.X - lineDir.X * v.Z <= 0f;
    }

    public static float GetPointDistanceToLine(Vector3 lineStartPos, Vector3 lineDir, Vector3 point)
    {
        var dir = new Vector3(lineDir.X, 0f, lineDir.Z);
        var offset = new Vector3(point.X - lineStartPos.X, 0f, point.Z - lineStartPos.Z);
        // Offset (3, 0, 4) from a line along +Z gives 0.6 * 5 = 3.
        return MathF.Sin(UnsignedAngle(dir, offset) * DEG_TO_RAD) * offset.Length();
    }

    private static float UnsignedAngle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        // Rounding can push the cosine just past 1, where Acos gives NaN.
        float cos = Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cos) / DEG_TO_RAD;
    }
}
