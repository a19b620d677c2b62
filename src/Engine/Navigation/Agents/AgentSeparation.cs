using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Pushes overlapping agents apart by their radii. The less important agent (higher priority number)
/// gives way; equals share; an agent without avoidance never gives way.
/// </summary>
internal static class AgentSeparation
{
    public static void Apply(List<NavMeshAgent> agents, NavGrid grid)
    {
        for (int i = 0; i < agents.Count; i++)
        {
            NavMeshAgent a = agents[i];
            if (!a.IsSteering) continue;
            for (int j = i + 1; j < agents.Count; j++)
                if (agents[j].IsSteering) Separate(a, agents[j], i, j, grid);
        }
    }

    private static void Separate(NavMeshAgent a, NavMeshAgent b, int i, int j, NavGrid grid)
    {
        Vector3 offset = a.SteeringPosition - b.SteeringPosition;
        offset.Y = 0f;
        float reach = a.radius + b.radius;
        float distanceSquared = offset.LengthSquared();
        if (distanceSquared >= reach * reach) return;
        float yieldA = YieldShare(a, b), yieldB = YieldShare(b, a);
        if (yieldA + yieldB <= 0f) return;
        float distance = MathF.Sqrt(distanceSquared);
        Vector3 apart = distance > 1e-5f ? offset / distance : TieBreak(i, j);
        float push = (reach - distance) / (yieldA + yieldB);
        if (yieldA > 0f) a.Nudge(apart * (push * yieldA), grid);
        if (yieldB > 0f) b.Nudge(-apart * (push * yieldB), grid);
    }

    private static float YieldShare(NavMeshAgent self, NavMeshAgent other)
    {
        if (self.obstacleAvoidanceType == ObstacleAvoidanceType.NoObstacleAvoidance) return 0f;
        if (other.obstacleAvoidanceType == ObstacleAvoidanceType.NoObstacleAvoidance) return 1f;
        return self.avoidancePriority > other.avoidancePriority ? 1f : self.avoidancePriority < other.avoidancePriority ? 0f : 0.5f;
    }

    // Two agents on the very same spot part along a direction fixed by their order.
    private static Vector3 TieBreak(int i, int j)
    {
        float angle = (i * 7 + j * 13) * 0.7f;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }
}
