using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Turns a chain of cells into corner points. Only the cells where the chain turns can become corners;
/// a turn is dropped when the last corner sees the next turn (or the end) in a straight line.
/// </summary>
internal static class PathSmoother
{
    public static void Smooth(NavGrid grid, List<int> cells, Vector3 start, Vector3 end, int areaMask,
        float halfWidth, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        Vector3 anchor = start;
        int turn = NextTurn(cells, 0);
        while (turn < cells.Count - 1)
        {
            int following = NextTurn(cells, turn);
            Vector3 next = following >= cells.Count - 1 ? end : grid.CellCenter(cells[following]);
            if (!NavGridQueries.HasLineOfSight(grid, anchor, next, areaMask, halfWidth))
            {
                anchor = grid.CellCenter(cells[turn]);
                corners.Add(anchor);
            }
            turn = following;
        }
        if (Vector3.DistanceSquared(corners[^1], end) > 1e-10f || corners.Count == 1) corners.Add(end);
    }

    // The next cell after `from` where the step direction changes; the last cell when there is none.
    private static int NextTurn(List<int> cells, int from)
    {
        for (int i = from + 1; i < cells.Count - 1; i++)
            if (cells[i] - cells[i - 1] != cells[i + 1] - cells[i]) return i;
        return cells.Count - 1;
    }
}
