/*
 * Tests the static NavMesh queries on meshes baked from scene objects. Each test opens a host,
 * builds a level and then samples points, casts rays or calculates paths. Most levels come from
 * NavScene, which bakes one walkable and one not-walkable surface; the last test puts its own
 * surface together from primitives. The mesh belongs to shared engine state, so the class runs in
 * the Engine collection and each test disposes its host.
 */
namespace Quenthorn.Engine.Tests.Navigation;

[Collection("Engine")]
public sealed class NavMeshTests
{
    /// <summary>
    /// The floor spans x 0 to 10 and z 0 to 5. The wall fills x 0 to 7 and z 2 to 3, which leaves a
    /// passage at x 7 to 10.
    /// </summary>
    private static readonly string[] WalledRoom =
    {
        "..........",
        "..........",
        "#######...",
        "..........",
        "..........",
    };

    [Theory]
    [InlineData(1.5f, 1.5f, 0.1f, true, 1.5f, 1.5f)]     // on a floor tile
    [InlineData(1.5f, 2.5f, 0.1f, false, 0f, 0f)]        // inside the wall
    [InlineData(1.5f, 2.5f, 0.6f, true, 1.5f, 2f)]       // the wall's edge is within reach
    [InlineData(-3f, 1.5f, 2f, false, 0f, 0f)]           // outside the level
    [InlineData(-3f, 1.5f, 3.5f, true, 0f, 1.5f)]
    public void SamplePosition_finds_the_nearest_walkable_point_within_reach(float x, float z, float reach, bool found,
        float expectedX, float expectedZ)
    {
        using var host = TestHost.Create();
        NavScene.Build(WalledRoom);

        // From the middle of the wall both faces are 0.5 away, and the expected z = 2 fixes which
        // one is taken. From x = -3 the floor's edge is 3 away, so a reach of 2 fails and 3.5
        // succeeds.
        bool hit = NavMesh.SamplePosition(new Vector3(x, 0f, z), out NavMeshHit navHit, reach, NavMesh.AllAreas);

        Assert.Equal(found, hit);
        Assert.Equal(found, navHit.hit);
        if (!found) return;
        Assert.Equal(expectedX, navHit.position.X, 3);
        Assert.Equal(expectedZ, navHit.position.Z, 3);
        Assert.Equal(0f, navHit.position.Y, 3);
    }

    [Fact]
    public void Sampling_on_an_area_mask_without_the_walkable_area_finds_nothing()
    {
        using var host = TestHost.Create();
        NavScene.Build(WalledRoom);

        // Mask 1 selects area 0, which NavScene gives the walkable surface; 1 << 1 selects area 1,
        // that of the walls, where nothing can be sampled.
        Assert.True(NavMesh.SamplePosition(new Vector3(1.5f, 0f, 1.5f), out _, 0.1f, 1));
        Assert.False(NavMesh.SamplePosition(new Vector3(1.5f, 0f, 1.5f), out _, 0.1f, 1 << 1));
    }

    [Fact]
    public void CalculatePath_goes_around_the_wall_with_straight_legs_on_the_mesh()
    {
        using var host = TestHost.Create();
        NavScene.Build(WalledRoom);
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(1.5f, 0f, 0.5f), new Vector3(1.5f, 0f, 4.5f), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Vector3[] corners = path.corners;
        Assert.InRange(corners.Length, 3, 5);
        Assert.Equal(new Vector3(1.5f, 0f, 4.5f), corners[^1]);
        // The wall ends at x = 7, so a path that never gets that far would have cut through it.
        Assert.Contains(corners, c => c.X >= 7f);
        for (int i = 1; i < corners.Length; i++)
            Assert.False(NavMesh.Raycast(corners[i - 1], corners[i], out _, NavMesh.AllAreas));
    }

    [Fact]
    public void CalculatePath_to_a_point_out_of_reach_ends_at_the_nearest_reachable_point()
    {
        using var host = TestHost.Create();
        NavScene.Build(
            "......",
            "######",
            "......");
        var path = new NavMeshPath();

        // The call returns true although the goal is cut off; the status is what tells a partial
        // path from a complete one. The path ends at (3.5, 1), where the wall's near face is
        // closest to the goal.
        Assert.True(NavMesh.CalculatePath(new Vector3(0.5f, 0f, 0.5f), new Vector3(3.5f, 0f, 2.5f), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        Assert.Equal(3.5f, path.corners[^1].X, 3);
        Assert.Equal(1f, path.corners[^1].Z, 3);
    }

    [Fact]
    public void CalculatePath_from_off_the_mesh_fails_and_Raycast_stops_at_the_wall()
    {
        using var host = TestHost.Create();
        NavScene.Build(WalledRoom);
        var path = new NavMeshPath();

        Assert.False(NavMesh.CalculatePath(new Vector3(-20f, 0f, 0f), new Vector3(1.5f, 0f, 0.5f), NavMesh.AllAreas, path));
        // A failed call must also mark the path object that was passed in, so that a caller who
        // reads just the status sees the failure.
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.True(NavMesh.Raycast(new Vector3(1.5f, 0f, 0.5f), new Vector3(1.5f, 0f, 4.5f), out NavMeshHit hit, NavMesh.AllAreas));
        // The ray starts at z = 0.5 and meets the wall's face at z = 2, so it travels 1.5.
        Assert.Equal(2f, hit.position.Z, 2);
        Assert.Equal(1.5f, hit.distance, 2);
    }

    [Fact]
    public void Not_walkable_geometry_blocks_floor_under_it_while_its_surface_is_enabled()
    {
        using var host = TestHost.Create();
        NavScene.Build(WalledRoom);
        var wallCell = new Vector3(1.5f, 0f, 2.5f);
        GameObject walkable = GameObject.Find("Walkable")!;
        // NavScene puts either a wall or a floor tile in a cell, never both. Without this extra
        // tile the cell would stay empty once the wall is gone, and the test could not tell
        // blocked floor from missing floor.
        var floorUnderWall = new GameObject("floor") { layer = LayerMask.NameToLayer("AIWalkable") };
        floorUnderWall.transform.position = new Vector3(1.5f, -0.05f, 2.5f);
        floorUnderWall.transform.SetParent(walkable.transform);
        floorUnderWall.AddComponent<BoxCollider>(c => c.size = new Vector3(1f, 0.1f, 1f));
        // The tile was added after the first bake, so the surface has to be built again to take it
        // in.
        walkable.GetComponent<NavMeshSurface>()!.BuildNavMesh();

        bool blockedWithWall = NavMesh.SamplePosition(wallCell, out _, 0.1f, NavMesh.AllAreas);
        // Neither surface is rebuilt from here on: switching its object off must be enough to
        // withdraw what it baked. The order matters, as the floor can show itself only after the
        // wall is off and before it is switched off too.
        GameObject.Find("NotWalkable")!.SetActive(false);
        bool openWithoutWall = NavMesh.SamplePosition(wallCell, out _, 0.1f, NavMesh.AllAreas);
        walkable.SetActive(false);
        bool goneWithoutFloor = NavMesh.SamplePosition(wallCell, out _, 0.1f, NavMesh.AllAreas);

        Assert.False(blockedWithWall);
        Assert.True(openWithoutWall);
        Assert.False(goneWithoutFloor);
    }

    [Fact]
    public void Drawn_tiles_count_as_ground_at_the_lowest_walkable_top()
    {
        using var host = TestHost.Create();
        var surface = new GameObject("Walkable").AddComponent<NavMeshSurface>(s => s.collectObjects = CollectObjects.Children);
        GameObject floor = Primitives.Create(PrimitiveType.Plane, "floor");
        floor.transform.SetParent(surface.transform);
        floor.transform.localScale = new Vector3(0.2f, 1f, 0.1f);
        GameObject tuft = Primitives.Create(PrimitiveType.Cube, "tuft");
        tuft.transform.SetParent(surface.transform);
        tuft.transform.position = new Vector3(0.5f, 0.1f, 0f);
        // The cube is 0.2 high around y = 0.1, so it stands on the floor with its top at 0.2 and
        // covers x 0.2 to 0.8.
        tuft.transform.localScale = new Vector3(0.6f, 0.2f, 0.6f);
        GameObject line = new("line");
        line.transform.SetParent(surface.transform);
        // This child is there to show that the bake copes with a LineRenderer among the objects it
        // collects.
        line.AddComponent<LineRenderer>();

        surface.BuildNavMesh();

        // A reach of 0.05 from y = 0 cannot get to the cube's top at 0.2, so a hit here means that
        // the floor's height was kept under the cube.
        Assert.True(NavMesh.SamplePosition(new Vector3(0.5f, 0f, 0f), out NavMeshHit onTuft, 0.05f, NavMesh.AllAreas));
        Assert.Equal(0f, onTuft.position.Y, 4);
        Assert.True(NavMesh.SamplePosition(new Vector3(-0.8f, 0f, 0.4f), out _, 0.05f, NavMesh.AllAreas));
        // The floor ends at x = 1, which is 0.5 away and so beyond the reach of 0.4.
        Assert.False(NavMesh.SamplePosition(new Vector3(1.5f, 0f, 0f), out _, 0.4f, NavMesh.AllAreas));
    }
}
