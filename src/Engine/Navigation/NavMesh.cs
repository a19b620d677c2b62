using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Queries on the baked navigation cells. Area masks: bit n stands for area n; area 0 is walkable.</summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>The nearest point of the mesh within <paramref name="maxDistance"/> of <paramref name="sourcePosition"/>.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        NavGrid grid = NavigationWorld.Current.Grid;
        hit = default;
        if (!NavGridQueries.Sample(grid, sourcePosition, maxDistance, areaMask, out int cell, out Vector3 position))
            return false;
        hit = new NavMeshHit
        {
            position = position,
            normal = Vector3.UnitY,
            distance = Vector3.Distance(position, sourcePosition),
            mask = 1 << grid.AreaAt(cell),
            hit = true,
        };
        return true;
    }

    /// <summary>
    /// Fills <paramref name="path"/> from the mesh point nearest the source to the target, or, when the
    /// target cannot be reached, to the reachable point nearest to it (status partial). False when the
    /// source is not on the mesh.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return NavigationWorld.Current.CalculatePath(sourcePosition, targetPosition, areaMask, path, 0f);
    }

    /// <summary>
    /// Walks the mesh straight from source to target; true when an edge of the mesh is in the way, with
    /// the hit at that edge, else false with the hit at the target.
    /// </summary>
    public static bool Raycast(Vector3 sourcePosition, Vector3 targetPosition, out NavMeshHit hit, int areaMask)
    {
        bool blocked = NavGridQueries.Raycast(NavigationWorld.Current.Grid, sourcePosition, targetPosition, areaMask,
            out Vector3 point, out float distance);
        hit = new NavMeshHit { position = point, normal = Vector3.UnitY, distance = distance, mask = 1, hit = blocked };
        return blocked;
    }
}
