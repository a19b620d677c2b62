/*
 * Tests point sampling and ray casting directly on a NavGrid, without scene objects. Both theories
 * use one read-only room whose floor spans x 1 to 4 and z 1 to 3 inside a closed wall, so expected
 * values are distances to those edges.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Navigation.Grid;

public class NavGridQueriesTests
{
    private static readonly NavGrid Room = NavGridFixture.FromRows(
        "#####",
        "#...#",
        "#...#",
        "#####");

    [Theory]
    [InlineData(2.5f, 0f, 1.5f, 0.1f, true, 2.5f, 1.5f)]   // on the mesh
    [InlineData(0.5f, 0f, 1.5f, 0.1f, false, 0f, 0f)]     // in the wall, radius too small
    [InlineData(0.5f, 0f, 1.5f, 0.6f, true, 1f, 1.5f)]    // in the wall, edge within reach
    [InlineData(2.5f, 3f, 1.5f, 2f, false, 0f, 0f)]       // too high above
    [InlineData(-20f, 0f, 1.5f, 30f, true, 1f, 1.5f)]     // far outside the grid
    public void Sample_finds_the_nearest_walkable_point_within_reach(float x, float y, float z, float reach,
        bool found, float expectedX, float expectedZ)
    {
        // The point (0.5, 1.5) is 0.5 from the floor's edge at x = 1: a reach of 0.1 misses it and
        // 0.6 finds it. Height counts as well, so 3 above the floor is beyond a reach of 2.
        bool hit = NavGridQueries.Sample(Room, new Vector3(x, y, z), reach, NavMesh.AllAreas, out _, out Vector3 position);

        Assert.Equal(found, hit);
        if (!found) return;
        Assert.Equal(expectedX, position.X, 3);
        Assert.Equal(expectedZ, position.Z, 3);
    }

    [Theory]
    [InlineData(1.5f, 1.5f, 3.5f, 2.5f, false, 0f)]
    [InlineData(1.5f, 1.5f, 6f, 1.5f, true, 2.5f)]
    [InlineData(0.5f, 1.5f, 3f, 1.5f, true, 0f)]           // starts off the mesh
    public void Raycast_reports_where_the_mesh_ends(float fromX, float fromZ, float toX, float toZ, bool blocked, float distance)
    {
        bool hit = NavGridQueries.Raycast(Room, new Vector3(fromX, 0f, fromZ), new Vector3(toX, 0f, toZ),
            NavMesh.AllAreas, out Vector3 point, out float travelled);

        Assert.Equal(blocked, hit);
        if (blocked) Assert.Equal(distance, travelled, 2);
        // Adding the distance to X works because both blocked rays run straight along +X: 1.5 +
        // 2.5 gives the wall at x = 4.
        if (blocked) Assert.Equal(fromX + distance, point.X, 2);
    }
}
