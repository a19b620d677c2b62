namespace Quenthorn.Engine;

/// <summary>
/// A* over the cells, eight neighbours, no cutting past a blocked corner. When the goal cannot be
/// reached the search ends at the reached cell nearest the goal. Buffers are kept between searches.
/// </summary>
internal sealed class GridPathfinder
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    // Slightly favouring cells nearer the goal breaks the many ties of an open grid, so far fewer
    // cells are opened; paths stay within a thousandth of the shortest.
    private const float TIE_BREAK = 1.001f;

    private readonly CellHeap _open = new();
    private float[] _costs = Array.Empty<float>();
    private int[] _parents = Array.Empty<int>();
    private readonly VisitMarks _seen = new();
    private readonly VisitMarks _closed = new();

    /// <summary>Writes the cells from start to the end cell into <paramref name="cells"/>; true when the end is the goal.</summary>
    /// <remarks>The goal may lie outside the grid or on a blocked cell.</remarks>
    public bool FindPath(NavGrid grid, int start, int goalX, int goalZ, int areaMask, List<int> cells)
    {
        Prepare(grid.CellCount);
        int goal = grid.InGrid(goalX, goalZ) ? grid.Index(goalX, goalZ) : -1;
        int nearest = start;
        float nearestEstimate = float.PositiveInfinity;
        Open(start, -1, 0f, Estimate(grid.XOf(start), grid.ZOf(start), goalX, goalZ));
        while (_open.Count > 0)
        {
            int cell = _open.Pop();
            if (!_closed.Mark(cell)) continue;
            float estimate = Estimate(grid.XOf(cell), grid.ZOf(cell), goalX, goalZ);
            if (estimate < nearestEstimate) { nearestEstimate = estimate; nearest = cell; }
            if (cell == goal) break;
            ExpandNeighbours(grid, cell, goalX, goalZ, areaMask);
        }
        WriteCells(nearest, cells);
        return nearest == goal;
    }

    private void ExpandNeighbours(NavGrid grid, int cell, int goalX, int goalZ, int areaMask)
    {
        int x = grid.XOf(cell), z = grid.ZOf(cell);
        for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                if ((dx | dz) == 0 || !grid.IsWalkable(x + dx, z + dz, areaMask)) continue;
                bool diagonal = dx != 0 && dz != 0;
                if (diagonal && (!grid.IsWalkable(x + dx, z, areaMask) || !grid.IsWalkable(x, z + dz, areaMask))) continue;
                int next = grid.Index(x + dx, z + dz);
                if (_closed.IsMarked(next)) continue;
                float cost = _costs[cell] + (diagonal ? Diagonal : 1f);
                if (_seen.IsMarked(next) && cost >= _costs[next]) continue;
                Open(next, cell, cost, cost + TIE_BREAK * Estimate(x + dx, z + dz, goalX, goalZ));
            }
    }

    private void Open(int cell, int parent, float cost, float priority)
    {
        _seen.Mark(cell);
        _costs[cell] = cost;
        _parents[cell] = parent;
        _open.Push(cell, priority);
    }

    // Octile distance in cells: exact on an open grid, so A* stays optimal.
    private static float Estimate(int x, int z, int goalX, int goalZ)
    {
        int dx = Math.Abs(x - goalX), dz = Math.Abs(z - goalZ);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    private void WriteCells(int end, List<int> cells)
    {
        cells.Clear();
        for (int cell = end; cell >= 0; cell = _parents[cell]) cells.Add(cell);
        cells.Reverse();
    }

    private void Prepare(int cellCount)
    {
        _open.Clear();
        if (_costs.Length < cellCount)
        {
            _costs = new float[cellCount];
            _parents = new int[cellCount];
        }
        _seen.EnsureCapacity(cellCount);
        _closed.EnsureCapacity(cellCount);
        _seen.BeginPass();
        _closed.BeginPass();
    }
}
