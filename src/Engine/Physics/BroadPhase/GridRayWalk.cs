/*
 * Walks a ray cell by cell by keeping the ray distance to the next x boundary and the next z
 * boundary and crossing the nearer one each time. The constructor clips the ray to the area and
 * sets up the first cell; each call to Next then returns the current cell and advances the struct.
 * Distances count from the ray's origin, not from where it enters the area.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Steps through the grid cells a ray crosses on the ground plane, nearest first.</summary>
internal struct GridRayWalk
{
    private readonly int _stepX, _stepZ;
    private readonly float _deltaX, _deltaZ, _end;
    private readonly CellRange _area;
    private int _x, _z;
    private float _nextX, _nextZ;
    private bool _done;

    public GridRayWalk(Vector3 origin, Vector3 direction, float cellSize, CellRange area, float maxDistance)
    {
        _area = area;
        float start = 0f;
        _end = maxDistance;
        _done = !ClipToArea(origin, direction, cellSize, area, ref start, ref _end);
        Vector3 entry = origin + direction * start;
        // An entry point on the far border floors to one cell too many: with cells 0 to 9 of size
        // 1, x = 10 gives 10 and is clamped to 9.
        _x = Math.Clamp((int)MathF.Floor(entry.X / cellSize), area.MinX, area.MaxX);
        _z = Math.Clamp((int)MathF.Floor(entry.Z / cellSize), area.MinZ, area.MaxZ);
        _stepX = direction.X > 0f ? 1 : -1;
        _stepZ = direction.Z > 0f ? 1 : -1;
        _deltaX = MathF.Abs(direction.X) > 1e-9f ? cellSize / MathF.Abs(direction.X) : float.PositiveInfinity;
        _deltaZ = MathF.Abs(direction.Z) > 1e-9f ? cellSize / MathF.Abs(direction.Z) : float.PositiveInfinity;
        _nextX = FirstBoundary(origin.X, direction.X, _x, _stepX, cellSize);
        _nextZ = FirstBoundary(origin.Z, direction.Z, _z, _stepZ, cellSize);
    }

    /// <summary>The next cell and the ray distance at which the ray leaves it.</summary>
    public bool Next(out int x, out int z, out float exitDistance)
    {
        x = _x;
        z = _z;
        exitDistance = MathF.Min(_nextX, _nextZ);
        if (_done || x < _area.MinX || x > _area.MaxX || z < _area.MinZ || z > _area.MaxZ) return false;
        // The cell in which the ray ends is still returned; the following call gives false. On an
        // exact corner the tie steps in z first, so one side cell is also visited.
        if (exitDistance >= _end) _done = true;
        else if (_nextX < _nextZ) { _x += _stepX; _nextX += _deltaX; }
        else { _z += _stepZ; _nextZ += _deltaZ; }
        return true;
    }

    private static float FirstBoundary(float origin, float direction, int cell, int step, float cellSize)
    {
        if (MathF.Abs(direction) <= 1e-9f) return float.PositiveInfinity;
        // Going up, the ray leaves by the cell's upper side, going down by its lower one: cell 2
        // of size 2 gives 6 or 4.
        float boundary = (step > 0 ? cell + 1 : cell) * cellSize;
        return (boundary - origin) / direction;
    }

    private static bool ClipToArea(Vector3 origin, Vector3 direction, float cellSize, CellRange area,
        ref float start, ref float end)
    {
        return Slab.Clip(origin.X, direction.X, area.MinX * cellSize, (area.MaxX + 1) * cellSize, ref start, ref end)
            && Slab.Clip(origin.Z, direction.Z, area.MinZ * cellSize, (area.MaxZ + 1) * cellSize, ref start, ref end);
    }
}
