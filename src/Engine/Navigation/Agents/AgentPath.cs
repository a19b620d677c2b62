using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Walking along a path's corners on the ground plane.</summary>
internal static class AgentPath
{
    /// <summary>The flat length of each leg, at the index of the corner it ends at (0 for the start).</summary>
    public static void MeasureLegs(List<Vector3> corners, List<float> legs)
    {
        legs.Clear();
        for (int i = 0; i < corners.Count; i++) legs.Add(i == 0 ? 0f : Flat(corners[i] - corners[i - 1]));
    }

    /// <summary>The distance left from <paramref name="position"/> over the corners from <paramref name="next"/> on.</summary>
    /// <remarks>Adds the measured legs in path order, so the sum is the same as measuring them afresh.</remarks>
    public static float Remaining(List<Vector3> corners, List<float> legs, int next, Vector3 position)
    {
        if (next >= corners.Count) return 0f;
        float total = Flat(corners[next] - position);
        for (int i = next + 1; i < corners.Count; i++) total += legs[i];
        return total;
    }

    /// <summary>Moves <paramref name="distance"/> along the corners, never past the last one.</summary>
    public static Vector3 Advance(List<Vector3> corners, ref int next, Vector3 position, float distance)
    {
        while (next < corners.Count && distance > 0f)
        {
            Vector3 corner = corners[next];
            float toCorner = Flat(corner - position);
            if (toCorner > distance)
            {
                Vector3 step = new Vector3(corner.X - position.X, 0f, corner.Z - position.Z) * (distance / toCorner);
                return new Vector3(position.X + step.X, corner.Y, position.Z + step.Z);
            }
            distance -= toCorner;
            position = corner;
            if (next == corners.Count - 1) break;
            next++;
        }
        return position;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
