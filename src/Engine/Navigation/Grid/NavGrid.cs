using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// The navigation surface as a grid of square cells on the ground plane. Each cell has an area
/// (or none) and the height of its walkable top.
/// </summary>
internal sealed class NavGrid
{
    public const byte NO_AREA = 255;
    public const int NOT_WALKABLE_AREA = 1;

    private readonly byte[] _areas;
    private readonly float[] _heights;

    public NavGrid(float originX, float originZ, float cellSize, int width, int height)
    {
        if (cellSize <= 0f) throw new ArgumentOutOfRangeException(nameof(cellSize));
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width));
        OriginX = originX;
        OriginZ = originZ;
        CellSize = cellSize;
        Width = width;
        Height = height;
        _areas = new byte[width * height];
        _heights = new float[width * height];
        Array.Fill(_areas, NO_AREA);
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Height { get; }
    public int CellCount => _areas.Length;

    public int Index(int x, int z) => z * Width + x;
    public int XOf(int index) => index % Width;
    public int ZOf(int index) => index / Width;

    public bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Height;

    public byte AreaAt(int index) => _areas[index];

    public float HeightAt(int index) => _heights[index];

    public void SetCell(int x, int z, byte area, float height)
    {
        _areas[Index(x, z)] = area;
        _heights[Index(x, z)] = height;
    }

    public bool IsWalkable(int x, int z, int areaMask) => InGrid(x, z) && IsWalkable(Index(x, z), areaMask);

    public bool IsWalkable(int index, int areaMask)
    {
        byte area = _areas[index];
        return area != NO_AREA && (areaMask & (1 << area)) != 0;
    }

    public int CellX(float worldX) => (int)MathF.Floor((worldX - OriginX) / CellSize);
    public int CellZ(float worldZ) => (int)MathF.Floor((worldZ - OriginZ) / CellSize);

    public Vector3 CellCenter(int index) => new(
        OriginX + (XOf(index) + 0.5f) * CellSize, _heights[index], OriginZ + (ZOf(index) + 0.5f) * CellSize);

    /// <summary>The point of the cell nearest to <paramref name="point"/>, at the cell's height.</summary>
    public Vector3 ClosestInCell(int index, Vector3 point)
    {
        // Kept a hair inside: a point on the shared edge would be counted in the neighbouring cell.
        float inset = CellSize * 1e-4f;
        float minX = OriginX + XOf(index) * CellSize + inset, minZ = OriginZ + ZOf(index) * CellSize + inset;
        float span = CellSize - 2f * inset;
        return new Vector3(Math.Clamp(point.X, minX, minX + span), _heights[index], Math.Clamp(point.Z, minZ, minZ + span));
    }

    /// <summary>
    /// Marks the cells whose centres lie inside each mark; a not-walkable mark wins over walkable ones.
    /// A cell's height is the lowest walkable top on it, so grass or a pad on a floor tile keeps walkers on the floor.
    /// </summary>
    public static NavGrid FromMarks(IReadOnlyList<NavMark> marks, float cellSize)
    {
        if (marks.Count == 0) return new NavGrid(0f, 0f, cellSize, 0, 0);
        Bounds all = marks[0].Bounds;
        foreach (NavMark mark in marks) all.Encapsulate(mark.Bounds);
        float originX = MathF.Floor(all.min.X / cellSize) * cellSize, originZ = MathF.Floor(all.min.Z / cellSize) * cellSize;
        int width = Math.Max(1, (int)MathF.Ceiling((all.max.X - originX) / cellSize));
        int height = Math.Max(1, (int)MathF.Ceiling((all.max.Z - originZ) / cellSize));
        var grid = new NavGrid(originX, originZ, cellSize, width, height);
        var blocked = new bool[width * height];
        foreach (NavMark mark in marks) grid.Stamp(mark, blocked);
        for (int i = 0; i < blocked.Length; i++)
            if (blocked[i]) grid._areas[i] = NO_AREA;
        return grid;
    }

    private void Stamp(NavMark mark, bool[] blocked)
    {
        Vector3 lo = mark.Bounds.min, hi = mark.Bounds.max;
        int minX = Math.Max(0, (int)MathF.Round((lo.X - OriginX) / CellSize)), maxX = Math.Min(Width, (int)MathF.Round((hi.X - OriginX) / CellSize)) - 1;
        int minZ = Math.Max(0, (int)MathF.Round((lo.Z - OriginZ) / CellSize)), maxZ = Math.Min(Height, (int)MathF.Round((hi.Z - OriginZ) / CellSize)) - 1;
        if (maxX < minX) minX = maxX = Math.Clamp(CellX(mark.Bounds.center.X), 0, Width - 1);
        if (maxZ < minZ) minZ = maxZ = Math.Clamp(CellZ(mark.Bounds.center.Z), 0, Height - 1);
        for (int z = minZ; z <= maxZ; z++)
            for (int x = minX; x <= maxX; x++)
                StampCell(Index(x, z), mark, blocked);
    }

    private void StampCell(int index, NavMark mark, bool[] blocked)
    {
        if (mark.Area == NOT_WALKABLE_AREA || mark.Area < 0 || mark.Area > 31) { blocked[index] = true; return; }
        float top = mark.Bounds.max.Y;
        if (_areas[index] == NO_AREA || top < _heights[index])
        {
            _areas[index] = (byte)mark.Area;
            _heights[index] = top;
        }
    }
}
