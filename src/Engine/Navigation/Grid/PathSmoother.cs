using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Turns a chain of cells into corner points, skipping every cell seen in a straight line.</summary>
internal static class PathSmoother
{
    public static void Smooth(NavGrid grid, List<int> cells, Vector3 start, Vector3 end, int areaMask,
        float halfWidth, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        Vector3 anchor = start;
        for (int i = 1; i < cells.Count - 1; i++)
        {
            Vector3 next = i + 1 == cells.Count - 1 ? end : grid.CellCenter(cells[i + 1]);
            if (NavGridQueries.HasLineOfSight(grid, anchor, next, areaMask, halfWidth)) continue;
            anchor = grid.CellCenter(cells[i]);
            corners.Add(anchor);
        }
        if (Vector3.DistanceSquared(corners[^1], end) > 1e-10f || corners.Count == 1) corners.Add(end);
    }
}
