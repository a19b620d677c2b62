/*
 * Builds the walled test level that the physics and navigation benchmarks share. IsWall alone
 * decides which cells are solid; WallCells, Build and RandomOpenPoint all rely on it, so colliders
 * and open points agree. Build needs a running host, as it creates game objects.
 */
using System.Numerics;
using Quenthorn.Engine;

namespace Quenthorn.Benchmarks.Physics;

/// <summary>
/// A 64 x 64 cell level: a floor, a border wall and inner wall lines every 8 rows and columns with gaps,
/// built from colliders on the navigation layers the level builder uses.
/// </summary>
internal static class BenchLevel
{
    public const int SIZE = 64;

    public static IEnumerable<(int X, int Z)> WallCells()
    {
        for (int z = 0; z < SIZE; z++)
            for (int x = 0; x < SIZE; x++)
                if (IsWall(x, z)) yield return (x, z);
    }

    public static void Build(float voxelSize)
    {
        var walkable = Surface("Walkable", 0, voxelSize);
        var blocked = Surface("NotWalkable", 1, voxelSize);
        var floor = new GameObject("floor") { layer = LayerMask.NameToLayer("AIWalkable") };
        floor.transform.SetParent(walkable.transform);
        floor.transform.position = new Vector3(SIZE / 2f, -0.05f, SIZE / 2f);
        floor.AddComponent<BoxCollider>(c => c.size = new Vector3(SIZE, 0.1f, SIZE));
        foreach ((int x, int z) in WallCells())
        {
            var wall = new GameObject("wall") { layer = LayerMask.NameToLayer("AINotWalkable") };
            wall.transform.SetParent(blocked.transform);
            wall.transform.position = new Vector3(x + 0.5f, 1f, z + 0.5f);
            wall.AddComponent<BoxCollider>(c => c.size = new Vector3(1f, 2f, 1f));
        }
        // Each surface collects only its own children, so floor and walls must be parented before
        // the meshes are built.
        walkable.BuildNavMesh();
        blocked.BuildNavMesh();
    }

    /// <summary>
    /// Draws cells from 1 to 62, inside the border, until one is open, and returns its centre at
    /// floor height. The same seed gives the same points.
    /// </summary>
    public static Vector3 RandomOpenPoint(System.Random random)
    {
        while (true)
        {
            int x = random.Next(1, SIZE - 1), z = random.Next(1, SIZE - 1);
            if (!IsWall(x, z)) return new Vector3(x + 0.5f, 0f, z + 0.5f);
        }
    }

    private static bool IsWall(int x, int z)
    {
        // The border is tested first because column 0 is also a multiple of 8, and the gap rule
        // would otherwise open cells such as (0, 3).
        if (x == 0 || z == 0 || x == SIZE - 1 || z == SIZE - 1) return true;
        bool line = x % 8 == 0 || z % 8 == 0;
        // Cell (8, 3) is on a wall line but open, as is (5, 8); the crossing (8, 8) matches
        // neither gap and stays solid.
        bool gap = (x % 8 == 0 && z % 8 is 3 or 4) || (z % 8 == 0 && x % 8 is 5 or 6);
        return line && !gap;
    }

    private static NavMeshSurface Surface(string name, int area, float voxelSize) =>
        new GameObject(name).AddComponent<NavMeshSurface>(s =>
        {
            s.collectObjects = CollectObjects.Children;
            s.layerMask = LayerMask.GetMask("AIWalkable", "AINotWalkable");
            s.defaultArea = area;
            s.voxelSize = voxelSize;
        });
}
