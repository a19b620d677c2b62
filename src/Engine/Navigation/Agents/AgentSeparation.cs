using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Pushes overlapping agents apart by their radii. The less important agent (higher priority number)
/// gives way; equals share; an agent without avoidance never gives way. Neighbours come from cells kept
/// at the agents' places, and each agent meets them in list order, as a walk over every pair would.
/// </summary>
internal sealed class AgentSeparation
{
    private readonly AgentCells _filed = new();
    private readonly List<int> _near = new();
    private int _filedCount;

    public void Apply(List<NavMeshAgent> agents, NavGrid grid)
    {
        _filed.Fit(grid);
        float widest = FileAgents(agents);
        for (int i = 0; i < agents.Count; i++)
        {
            NavMeshAgent a = agents[i];
            if (!a.IsSteering) continue;
            // Every neighbour within reach, with room for the agent's own nudges along the way.
            float reach = 1.25f * (a.radius + widest);
            Vector3 at = a.SteeringPosition;
            _filed.Query(at.X, at.Z, reach, widest, i, _near);
            foreach (int j in _near)
                if (Separate(a, agents[j], i, j, grid))
                {
                    File(i, a);
                    File(j, agents[j]);
                }
            // Later agents meet only agents after themselves, so this one has been nudged for the last time.
            a.PlaceNudged();
        }
    }

    // Files every steering agent at its place and forgets the others; returns the largest radius.
    private float FileAgents(List<NavMeshAgent> agents)
    {
        float widest = 0f;
        for (int i = 0; i < agents.Count; i++)
        {
            NavMeshAgent agent = agents[i];
            if (!agent.IsSteering) { _filed.Remove(i); continue; }
            File(i, agent);
            widest = MathF.Max(widest, agent.radius);
        }
        for (int i = agents.Count; i < _filedCount; i++) _filed.Remove(i);
        _filedCount = agents.Count;
        return widest;
    }

    private void File(int id, NavMeshAgent agent) =>
        _filed.Set(id, agent.SteeringPosition.X, agent.SteeringPosition.Z, agent.radius);

    // The filed places and radii are the agents' own, so a pair apart is told without reading the other agent.
    private bool Separate(NavMeshAgent a, NavMeshAgent b, int i, int j, NavGrid grid)
    {
        Vector3 offset = _filed.Offset(i, j);
        float reach = _filed.RadiusOf(i) + _filed.RadiusOf(j);
        float distanceSquared = offset.LengthSquared();
        if (distanceSquared >= reach * reach) return false;
        float yieldA = YieldShare(a, b), yieldB = YieldShare(b, a);
        if (yieldA + yieldB <= 0f) return false;
        float distance = MathF.Sqrt(distanceSquared);
        Vector3 apart = distance > 1e-5f ? offset / distance : TieBreak(i, j);
        float push = (reach - distance) / (yieldA + yieldB);
        if (yieldA > 0f) a.Nudge(apart * (push * yieldA), grid);
        if (yieldB > 0f) b.Nudge(-apart * (push * yieldB), grid);
        return true;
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
