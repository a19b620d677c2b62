/*
 * Tests the path search on small grids drawn as text, where a cell's coordinates are its column
 * and row. FindPath fills a list with cell indices and tells whether the goal was reached;
 * PathSmoother then turns those cells into corner points. The tests cover a detour, an unreachable
 * goal, a blocked diagonal and an area mask that excludes the floor.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Navigation.Grid;

public class GridPathfinderTests
{
    /// <summary>
    /// The sole opening in the wall is cell (6, 2), so any path from the upper rows to the lower
    /// ones must contain it.
    /// </summary>
    private static readonly NavGrid WallWithGap = NavGridFixture.FromRows(
        ".......",
        ".......",
        "######.",
        ".......",
        ".......");

    [Fact]
    public void Path_goes_around_the_wall_through_the_gap_and_smooths_to_few_corners()
    {
        var cells = new List<int>();
        var corners = new List<Vector3>();
        var pathfinder = new GridPathfinder();

        bool reached = pathfinder.FindPath(WallWithGap, WallWithGap.Index(0, 0), 0, 4, NavMesh.AllAreas, cells);
        PathSmoother.Smooth(WallWithGap, cells, NavGridFixture.Center(0, 0), NavGridFixture.Center(0, 4), NavMesh.AllAreas, 0f, corners);

        Assert.True(reached);
        Assert.Contains(WallWithGap.Index(6, 2), cells);
        // Start and goal are two of the corners, which leaves one or two for rounding the wall's
        // end.
        Assert.InRange(corners.Count, 3, 4);
        Assert.Equal(NavGridFixture.Center(0, 0), corners[0]);
        Assert.Equal(NavGridFixture.Center(0, 4), corners[^1]);
        // Raycast returns true when something blocks the line, so each smoothed leg must give
        // false.
        for (int i = 1; i < corners.Count; i++)
            Assert.False(NavGridQueries.Raycast(WallWithGap, corners[i - 1], corners[i], NavMesh.AllAreas, out _, out _));
    }

    [Fact]
    public void Unreachable_goal_ends_at_the_reached_cell_nearest_to_it()
    {
        NavGrid walledIn = NavGridFixture.FromRows(
            ".....",
            "#####",
            ".....");
        var cells = new List<int>();

        bool reached = new GridPathfinder().FindPath(walledIn, walledIn.Index(0, 0), 3, 2, NavMesh.AllAreas, cells);

        Assert.False(reached);
        // Row 0 is all that can be reached, and its cell nearest to the goal (3, 2) is (3, 0).
        Assert.Equal(walledIn.Index(3, 0), cells[^1]);
    }

    [Fact]
    public void Diagonal_steps_never_squeeze_between_two_blocked_corners()
    {
        NavGrid grid = NavGridFixture.FromRows(
            ".#",
            "#.");

        var cells = new List<int>();
        Assert.False(new GridPathfinder().FindPath(grid, grid.Index(0, 0), 1, 1, NavMesh.AllAreas, cells));
    }

    [Fact]
    public void Area_mask_without_the_walkable_area_finds_nothing_beyond_the_start()
    {
        var cells = new List<int>();

        // The floor has area 0 and this mask holds just bit 3. The goal is in the same open row,
        // so the mask alone stops the search; the start cell is listed even so.
        new GridPathfinder().FindPath(WallWithGap, WallWithGap.Index(0, 0), 6, 0, 1 << 3, cells);

        Assert.Equal(new[] { WallWithGap.Index(0, 0) }, cells);
    }
}
