using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Walking along a path's corners on the ground plane.</summary>
internal static class AgentPath
{
    public static float Remaining(List<Vector3> corners, int next, Vector3 position)
    {
        if (next >= corners.Count) return 0f;
        float total = Flat(corners[next] - position);
        for (int i = next + 1; i < corners.Count; i++) total += Flat(corners[i] - corners[i - 1]);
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
