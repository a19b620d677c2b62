/*
 * Checks which entries SpatialGrid reports for box queries and rays, and in what order. The grid
 * passes ids to small struct visitors taken by ref, which append them to a list made by the test,
 * so the list shows both repeats and visiting order. The Query helper sorts that list where the
 * order is left open, while the ray tests and the scan test compare it as it came. The scan test
 * replays random moves and removals and holds a query with a kept GridScan against one without.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Physics.BroadPhase;

public class SpatialGridTests
{
    private struct Collect : IGridVisitor
    {
        public List<int> Found;
        public bool Visit(int id) { Found.Add(id); return true; }
    }

    /// <summary>
    /// Visit leaves Limit as the test set it, so a ray reports the entries up to that distance
    /// instead of narrowing down to the nearest.
    /// </summary>
    private struct RayCollect : IGridRayVisitor
    {
        public List<int> Found;
        public float Limit { get; set; }
        public void Visit(int id) => Found.Add(id);
    }

    private static Bounds Box(float x, float z, float size = 1f) => new(new Vector3(x, 0f, z), new Vector3(size));

    private static List<int> Query(SpatialGrid grid, Bounds bounds)
    {
        var visitor = new Collect { Found = new List<int>() };
        grid.Query(bounds, ref visitor);
        // Sorting keeps repeats, so an entry that spans several cells and is visited twice still
        // fails the comparison.
        visitor.Found.Sort();
        return visitor.Found;
    }

    [Fact]
    public void Query_finds_each_touching_entry_once_including_large_and_moved_ones()
    {
        var grid = new SpatialGrid(cellSize: 1f, bucketCountPowerOfTwo: 16);
        grid.Set(0, Box(0f, 0f, 5f));       // spans many cells and buckets
        grid.Set(1, Box(10f, 10f));
        grid.Set(2, Box(-50f, 40f, 200f));  // oversized
        grid.Set(3, Box(30f, 30f));
        grid.Set(3, Box(1f, 1f));           // moved next to the query
        grid.Set(4, Box(1f, -1f));
        grid.Remove(4);

        Assert.Equal(new[] { 0, 2, 3 }, Query(grid, Box(1f, 1f)));
        Assert.Equal(new[] { 1, 2 }, Query(grid, Box(10f, 10f, 0.5f)));
        Assert.Empty(Query(grid, Box(300f, 300f)));
    }

    [Fact]
    public void Raycast_visits_cells_in_order_and_stops_at_the_limit()
    {
        var grid = new SpatialGrid(cellSize: 1f);
        grid.Set(0, Box(2.5f, 0.5f, 0.5f));
        grid.Set(1, Box(5.5f, 0.5f, 0.5f));
        grid.Set(2, Box(8.5f, 0.5f, 0.5f));
        grid.Set(3, Box(5.5f, 3.5f, 0.5f)); // off the line

        var all = new RayCollect { Found = new List<int>(), Limit = float.PositiveInfinity };
        grid.Raycast(new Vector3(0f, 0f, 0.5f), Vector3.UnitX, ref all);
        // The box around x = 2.5 lies within 4 of the origin and the one around 5.5 does not, so
        // only id 0 may be reported.
        var shortRay = new RayCollect { Found = new List<int>(), Limit = 4f };
        grid.Raycast(new Vector3(0f, 0f, 0.5f), Vector3.UnitX, ref shortRay);
        var backwards = new RayCollect { Found = new List<int>(), Limit = float.PositiveInfinity };
        grid.Raycast(new Vector3(10f, 0f, 0.5f), -Vector3.UnitX, ref backwards);

        Assert.Equal(new[] { 0, 1, 2 }, all.Found);
        Assert.Equal(new[] { 0 }, shortRay.Found);
        Assert.Equal(new[] { 2, 1, 0 }, backwards.Found);
    }

    [Fact]
    public void Vertical_and_diagonal_rays_find_the_entries_below_them()
    {
        var grid = new SpatialGrid(cellSize: 1f);
        grid.Set(0, Box(3.5f, 3.5f, 0.5f));

        // A vertical ray has no x or z movement, so it stays in one column of cells. The diagonal
        // ray has equal x and z, so it passes from cell to cell through their corners.
        var down = new RayCollect { Found = new List<int>(), Limit = float.PositiveInfinity };
        grid.Raycast(new Vector3(3.5f, 10f, 3.5f), -Vector3.UnitY, ref down);
        var diagonal = new RayCollect { Found = new List<int>(), Limit = float.PositiveInfinity };
        grid.Raycast(new Vector3(-2f, 0f, -2f), Vector3.Normalize(new Vector3(1f, 0f, 1f)), ref diagonal);

        Assert.Equal(new[] { 0 }, down.Found);
        Assert.Equal(new[] { 0 }, diagonal.Found);
    }

    [Fact]
    public void A_kept_scan_finds_what_a_fresh_query_finds_in_the_same_order_while_entries_move_and_leave()
    {
        // Few buckets, so cells share them; small moves stay in their cells, large ones file entries anew.
        var grid = new SpatialGrid(cellSize: 1f, bucketCountPowerOfTwo: 8);
        // The fixed seed repeats the same moves on each run, so a failing round can be replayed.
        var random = new System.Random(3);
        // The scans outlive the rounds, so what each keeps from earlier queries has to stand up to
        // later changes in the grid.
        var scans = new[] { new GridScan(), new GridScan() };
        for (int id = 0; id < 12; id++) grid.Set(id, Box(random.Next(0, 6), random.Next(0, 6), 0.8f));
        for (int round = 0; round < 300; round++)
        {
            int id = random.Next(0, 12);
            float reach = round % 3 == 0 ? 2f : 0.05f;
            if (round % 17 == 0) grid.Remove(id);
            else grid.Set(id, Box(2f + (float)random.NextDouble() * reach, 2f + (float)random.NextDouble() * reach, 0.8f));
            foreach (GridScan scan in scans)
            {
                Bounds around = Box(2f + (float)random.NextDouble() * 2f, 2.5f, 1.2f);
                var kept = new Collect { Found = new List<int>() };
                grid.Query(around, scan, 0u, ref kept);
                var fresh = new Collect { Found = new List<int>() };
                grid.Query(around, ref fresh);
                // Both lists are compared unsorted, because the order of the visits is part of
                // what must match.
                Assert.Equal(fresh.Found, kept.Found);
            }
        }
    }
}
