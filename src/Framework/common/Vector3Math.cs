/*
 * Angle and line helpers; the two line methods work on the ground plane and ignore height.
 */
namespace Quenthorn.Framework.Common;

public static class Vector3Math
{
    public static float GetSignedAngle(Vector3 a, Vector3 b, Vector3 normal) => VectorMath.SignedAngle(a, b, normal);

    public static bool IsPointAccrossLine(Vector3 leftEdgeOfLine, Vector3 lineDir, Vector3 point)
    {
        Vector3 v = point - leftEdgeOfLine;
        // For a line along +Z, X = -1 is across and X = 1 is not; a point on the line counts as
        // across.
        return lineDir.Z * v.X - lineDir.X * v.Z <= 0f;
    }

    public static float GetPointDistanceToLine(Vector3 lineStartPos, Vector3 lineDir, Vector3 point)
    {
        var dir = new Vector3(lineDir.X, 0f, lineDir.Z);
        var offset = new Vector3(point.X - lineStartPos.X, 0f, point.Z - lineStartPos.Z);
        // Opposite side of a right triangle with offset as hypotenuse, so the length of lineDir
        // does not matter.
        return MathF.Sin(VectorMath.Angle(dir, offset) * Mathf.Deg2Rad) * offset.Length();
    }
}
