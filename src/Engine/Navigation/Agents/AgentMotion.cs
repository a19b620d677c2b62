using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Moves on the grid that never leave walkable cells: blocked moves slide along the edge.</summary>
internal static class AgentMotion
{
    public static bool IsOnMesh(NavGrid grid, Vector3 position, int areaMask, float heightTolerance)
    {
        int x = grid.CellX(position.X), z = grid.CellZ(position.Z);
        return grid.IsWalkable(x, z, areaMask) && MathF.Abs(grid.HeightAt(grid.Index(x, z)) - position.Y) <= heightTolerance;
    }

    /// <summary>
    /// The end of the move from <paramref name="from"/> towards <paramref name="to"/> that stays on the mesh:
    /// up to the edge, then sliding along it with what is left. At the mesh's height.
    /// </summary>
    public static Vector3 Constrain(NavGrid grid, Vector3 from, Vector3 to, int areaMask)
    {
        int x = grid.CellX(from.X), z = grid.CellZ(from.Z);
        if (!grid.IsWalkable(x, z, areaMask)) return from;
        if (IsWellInside(grid, x, z, to)) return new Vector3(to.X, grid.HeightAt(grid.Index(x, z)), to.Z);
        if (!NavGridQueries.Raycast(grid, from, to, areaMask, out Vector3 edge, out _)) return OnSurface(grid, to);
        Vector3 alongX = new(to.X, edge.Y, edge.Z), alongZ = new(edge.X, edge.Y, to.Z);
        bool xFirst = MathF.Abs(to.X - edge.X) >= MathF.Abs(to.Z - edge.Z);
        if (TrySlide(grid, edge, xFirst ? alongX : alongZ, areaMask, out Vector3 slid)) return slid;
        if (TrySlide(grid, edge, xFirst ? alongZ : alongX, areaMask, out slid)) return slid;
        return OnSurface(grid, edge);
    }

    // A move ending clear of the start cell's sides never leaves that walkable cell, so no edge can stop it.
    // The margin is far above the rounding of the line walk, which would otherwise decide the same.
    private static bool IsWellInside(NavGrid grid, int x, int z, Vector3 point)
    {
        const float MARGIN = 1e-3f;
        float cellX = (point.X - grid.OriginX) / grid.CellSize, cellZ = (point.Z - grid.OriginZ) / grid.CellSize;
        return cellX >= x + MARGIN && cellX <= x + 1 - MARGIN && cellZ >= z + MARGIN && cellZ <= z + 1 - MARGIN;
    }

    private static bool TrySlide(NavGrid grid, Vector3 edge, Vector3 target, int areaMask, out Vector3 slid)
    {
        slid = OnSurface(grid, target);
        return Vector3.DistanceSquared(edge, target) > 1e-10f && !NavGridQueries.Raycast(grid, edge, target, areaMask, out _, out _);
    }

    private static Vector3 OnSurface(NavGrid grid, Vector3 point)
    {
        int x = grid.CellX(point.X), z = grid.CellZ(point.Z);
        return grid.InGrid(x, z) ? new Vector3(point.X, grid.HeightAt(grid.Index(x, z)), point.Z) : point;
    }
}
