/*
 * Answers nearest-point, line and line-of-sight questions on a NavGrid without keeping any state
 * between calls. Sample tests the cells in a rectangle around the point, while Raycast steps
 * through cells with GridRayWalk and stops at the first one that is not walkable. HasLineOfSight
 * builds on Raycast, calling it for the centre line and, for a body with width, for both edges.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Point and line queries on a navigation grid.</summary>
internal static class NavGridQueries
{
    /// <summary>The nearest walkable point within <paramref name="maxDistance"/> (3-D distance).</summary>
    public static bool Sample(NavGrid grid, Vector3 point, float maxDistance, int areaMask, out int cell, out Vector3 position)
    {
        cell = -1;
        position = default;
        // Written as a negated comparison so that NaN is refused along with negative distances.
        if (grid.CellCount == 0 || !(maxDistance >= 0f)) return false;
        // Limits only the scanned rectangle, so an infinite distance still gives finite cell
        // coordinates; the distance test below uses the full maxDistance.
        float reach = MathF.Min(maxDistance, 1e6f);
        int minX = Math.Max(0, grid.CellX(point.X - reach)), maxX = Math.Min(grid.Width - 1, grid.CellX(point.X + reach));
        int minZ = Math.Max(0, grid.CellZ(point.Z - reach)), maxZ = Math.Min(grid.Height - 1, grid.CellZ(point.Z + reach));
        float best = maxDistance * maxDistance;
        for (int z = minZ; z <= maxZ; z++)
            for (int x = minX; x <= maxX; x++)
            {
                int index = grid.Index(x, z);
                if (!grid.IsWalkable(index, areaMask)) continue;
                Vector3 candidate = grid.ClosestInCell(index, point);
                float distance = Vector3.DistanceSquared(candidate, point);
                // The cell test lets a first candidate at exactly maxDistance through; after that
                // a tie keeps the earlier cell, the one with lower z, then lower x.
                if (distance > best || (cell >= 0 && distance == best)) continue;
                best = distance;
                cell = index;
                position = candidate;
            }
        return cell >= 0;
    }

    /// <summary>
    /// Walks the ground-plane line from <paramref name="from"/> to <paramref name="to"/> over walkable cells;
    /// true when it is blocked, with the blocking point and its distance from the start.
    /// </summary>
    public static bool Raycast(NavGrid grid, Vector3 from, Vector3 to, int areaMask, out Vector3 hit, out float distance)
    {
        Vector3 flat = new(to.X - from.X, 0f, to.Z - from.Z);
        float length = flat.Length();
        distance = 0f;
        hit = from;
        if (!grid.IsWalkable(grid.CellX(from.X), grid.CellZ(from.Z), areaMask)) return true;
        if (length < 1e-6f) { hit = to; distance = length; return false; }
        Vector3 direction = flat / length;
        // GridRayWalk puts cell (0, 0) at coordinate zero, so the start is made relative to the
        // grid's corner.
        var local = new Vector3(from.X - grid.OriginX, 0f, from.Z - grid.OriginZ);
        var walk = new GridRayWalk(local, direction, grid.CellSize, new CellRange(0, 0, grid.Width - 1, grid.Height - 1), length);
        float entry = 0f;
        while (walk.Next(out int x, out int z, out float exit))
        {
            if (!grid.IsWalkable(x, z, areaMask)) return Blocked(from, direction, entry, out hit, out distance);
            entry = exit;
        }
        // The walk ended before the target, so the line left the grid. With ten cells of size 1,
        // going from x = 2.5 to 15 stops at entry 7.5 of length 12.5.
        if (entry < length) return Blocked(from, direction, entry, out hit, out distance);
        hit = to;
        distance = length;
        return false;
    }

    /// <summary>True when a body of the given half width can walk straight from a to b.</summary>
    public static bool HasLineOfSight(NavGrid grid, Vector3 a, Vector3 b, int areaMask, float halfWidth)
    {
        if (Raycast(grid, a, b, areaMask, out _, out _)) return false;
        if (halfWidth <= 0f) return true;
        Vector3 flat = new(b.X - a.X, 0f, b.Z - a.Z);
        // Normalizing a zero vector would give NaN, and a line this short has no sideways
        // direction.
        if (flat.LengthSquared() < 1e-12f) return true;
        Vector3 side = Vector3.Normalize(new Vector3(-flat.Z, 0f, flat.X)) * halfWidth;
        return !Raycast(grid, a + side, b + side, areaMask, out _, out _)
            && !Raycast(grid, a - side, b - side, areaMask, out _, out _);
    }

    private static bool Blocked(Vector3 from, Vector3 direction, float entry, out Vector3 hit, out float distance)
    {
        // Backs off slightly so the hit lies before the edge of the blocking cell, but never
        // behind the start.
        distance = MathF.Max(0f, entry - 1e-4f);
        hit = from + direction * distance;
        return true;
    }
}
