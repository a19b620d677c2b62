/*
 * Looks for an axis on which the shadows of the two boxes are apart, trying the three face axes of
 * each box and then the nine cross products of their edges. TryGet stops at the first such axis;
 * if none exists, TestAxis has gathered the smallest overlap and its direction in depth and normal
 * along the way.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Separating-axis test of two oriented boxes; the axis of least overlap gives the push-out.</summary>
internal static class BoxBox
{
    public static bool TryGet(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point,
        float skin)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        FillAxes(a.Rotation, axesA);
        FillAxes(b.Rotation, axesB);
        Vector3 between = a.Center - b.Center;
        depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        for (int i = 0; i < 3; i++)
        {
            // After a failure depth and normal hold whatever earlier axes left in them, so they
            // may be read only when the result is true.
            if (!TestAxis(axesA[i], a, b, axesA, axesB, between, skin, ref depth, ref normal)) { point = default; return false; }
            if (!TestAxis(axesB[i], a, b, axesA, axesB, between, skin, ref depth, ref normal)) { point = default; return false; }
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                Vector3 cross = Vector3.Cross(axesA[i], axesB[j]);
                float length = cross.Length();
                // Parallel edges have no usable cross product, and dividing by its tiny length
                // would give a meaningless axis. The face axes already cover that case.
                if (length < 1e-5f) continue;
                // The axis must have unit length, or its overlap could not be compared with the
                // others as a distance.
                if (!TestAxis(cross / length, a, b, axesA, axesB, between, skin, ref depth, ref normal)) { point = default; return false; }
            }
        point = ShapeDistance.SurfacePoint(b, a.Center, out _);
        return true;
    }

    private static bool TestAxis(Vector3 axis, in WorldShape a, in WorldShape b, ReadOnlySpan<Vector3> axesA,
        ReadOnlySpan<Vector3> axesB, Vector3 between, float skin, ref float depth, ref Vector3 normal)
    {
        float separation = Vector3.Dot(between, axis);
        // For two aligned unit boxes whose centers are 0.75 apart on X, this gives 0.5 + 0.5 -
        // 0.75 = 0.25.
        float overlap = Projection(a.HalfExtents, axesA, axis) + Projection(b.HalfExtents, axesB, axis)
            - MathF.Abs(separation);
        if (overlap <= -skin) return false;
        // Being strict, this keeps the earlier axis on a tie, so a face axis wins over an equal
        // edge axis.
        if (overlap < depth)
        {
            depth = overlap;
            // Since between runs from b to a, flipping on a negative separation makes the normal
            // point towards a.
            normal = separation < 0f ? -axis : axis;
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit axis. Absolute values pick the farthest corner
    /// whichever way the axis points.
    /// </summary>
    private static float Projection(Vector3 half, ReadOnlySpan<Vector3> axes, Vector3 axis) =>
        half.X * MathF.Abs(Vector3.Dot(axes[0], axis)) + half.Y * MathF.Abs(Vector3.Dot(axes[1], axis))
        + half.Z * MathF.Abs(Vector3.Dot(axes[2], axis));

    private static void FillAxes(Quaternion rotation, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, rotation);
        axes[1] = Vector3.Transform(Vector3.UnitY, rotation);
        axes[2] = Vector3.Transform(Vector3.UnitZ, rotation);
    }
}
