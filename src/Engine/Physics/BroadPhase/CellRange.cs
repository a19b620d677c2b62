/*
 * Describes a block of cells with both ends included, where a max below its min means the block is
 * empty.
 */
namespace Quenthorn.Engine;

/// <summary>An inclusive rectangle of grid cells.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static readonly CellRange Empty = new(0, 0, -1, -1);

    public long Count => MaxX < MinX || MaxZ < MinZ ? 0 : (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    /// <summary>
    /// An empty side is skipped, or the zero corner of Empty would stretch the result to cell (0,
    /// 0).
    /// </summary>
    public CellRange Union(CellRange other) => Count == 0 ? other : other.Count == 0 ? this
        : new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    public CellRange Intersect(CellRange other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinZ, other.MinZ), Math.Min(MaxX, other.MaxX), Math.Min(MaxZ, other.MaxZ));
}
