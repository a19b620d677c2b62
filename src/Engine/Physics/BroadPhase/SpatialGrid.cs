using System.Numerics;
using System.Runtime.InteropServices;

namespace Quenthorn.Engine;

/// <summary>
/// Uniform grid over the ground plane (x, z), hashed into a fixed bucket table so the level needs no
/// fixed size. Entries spanning many cells go to one list that every query checks.
/// </summary>
internal sealed class SpatialGrid
{
    private const int MAX_CELLS_PER_ENTRY = 64;

    private readonly float _cellSize;
    private readonly float _inverseCellSize;
    private readonly IdBucket[] _buckets;
    // Per bucket, the filing count when an id was last filed into or out of it; see GridScan.
    private readonly long[] _filedStamps;
    private long _oversizedFiledStamp;
    private long _filingCount;
    private readonly int _bucketMask;
    private readonly List<int> _oversized = new();
    private GridEntry[] _entries = new GridEntry[64];
    // Apart from the entries, so the touch tests of a query run over densely packed boxes.
    private GridBox[] _boxes = new GridBox[64];
    // Per entry, its layer as one bit (0 where none was given), so a scan can leave out layers its caller ignores.
    private uint[] _layerBits = new uint[64];
    private long _layersChangedAt;
    private readonly VisitMarks _visited = new(64);
    private CellRange _occupied = CellRange.Empty;

    public SpatialGrid(float cellSize = 2f, int bucketCountPowerOfTwo = 4096)
    {
        if (cellSize <= 0f) throw new ArgumentOutOfRangeException(nameof(cellSize));
        if ((bucketCountPowerOfTwo & (bucketCountPowerOfTwo - 1)) != 0)
            throw new ArgumentException("must be a power of two", nameof(bucketCountPowerOfTwo));
        _cellSize = cellSize;
        _inverseCellSize = 1f / cellSize;
        _buckets = new IdBucket[bucketCountPowerOfTwo];
        _filedStamps = new long[bucketCountPowerOfTwo];
        _bucketMask = bucketCountPowerOfTwo - 1;
    }

    public bool Contains(int id) => id < _entries.Length && _entries[id].IsStored;

    /// <summary>The box an entry was last filed with.</summary>
    public void BoxOf(int id, out Vector3 min, out Vector3 max)
    {
        ref readonly GridBox box = ref _boxes[id];
        min = box.Min;
        max = box.Max;
    }

    /// <summary>Whether the box an entry was last filed with touches the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public bool Touches(int id, Vector3 min, Vector3 max) => _boxes[id].Touches(min, max);

    public void Set(int id, in Bounds bounds)
    {
        EnsureCapacity(id);
        ref GridEntry entry = ref _entries[id];
        Vector3 min = bounds.min, max = bounds.max;
        CellRange range = CellsOf(min, max);
        _boxes[id] = new GridBox(min, max);
        if (entry.IsStored && entry.Cells.Equals(range)) return;
        if (entry.IsStored) Unlink(id, entry);
        entry.Cells = range;
        entry.IsStored = true;
        entry.IsOversized = range.Count > MAX_CELLS_PER_ENTRY;
        Link(id, entry);
    }

    /// <summary>Gives an entry its layer, for scans that leave layers out.</summary>
    public void SetLayer(int id, int layer)
    {
        EnsureCapacity(id);
        uint bit = layer is >= 0 and < 32 ? 1u << layer : 0u;
        if (_layerBits[id] == bit) return;
        _layerBits[id] = bit;
        // An entry not filed yet is in no scan; filing it will tell the scans of its cells.
        if (_entries[id].IsStored) _layersChangedAt = ++_filingCount;
    }

    public void Remove(int id)
    {
        if (!Contains(id)) return;
        Unlink(id, _entries[id]);
        _entries[id] = default;
        _boxes[id] = default;
        _layerBits[id] = 0;
    }

    /// <summary>Visits each entry whose bounds touch <paramref name="bounds"/> once.</summary>
    public void Query<TVisitor>(in Bounds bounds, ref TVisitor visitor) where TVisitor : struct, IGridVisitor =>
        Query(bounds, 0u, ref visitor);

    /// <summary>Visits each entry whose bounds touch <paramref name="bounds"/> once, but those on the layers in <paramref name="leftOutLayers"/> (one bit a layer).</summary>
    public void Query<TVisitor>(in Bounds bounds, uint leftOutLayers, ref TVisitor visitor) where TVisitor : struct, IGridVisitor
    {
        _visited.BeginPass();
        if (!VisitList(CollectionsMarshal.AsSpan(_oversized), bounds, leftOutLayers, ref visitor)) return;
        CellRange range = CellsOf(bounds).Intersect(_occupied);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
            for (int x = range.MinX; x <= range.MaxX; x++)
                if (!VisitList(_buckets[BucketOf(x, z)].Ids, bounds, leftOutLayers, ref visitor)) return;
    }

    /// <summary>
    /// Visits the entries that touch <paramref name="bounds"/> in the same order as <see cref="Query{TVisitor}"/>,
    /// going through the ids kept in <paramref name="scan"/> instead of the buckets while they are still good.
    /// Entries on the layers in <paramref name="leftOutLayers"/> (one bit a layer) are not visited.
    /// </summary>
    public void Query<TVisitor>(in Bounds bounds, GridScan scan, uint leftOutLayers, ref TVisitor visitor) where TVisitor : struct, IGridVisitor
    {
        CellRange range = CellsOf(bounds).Intersect(_occupied);
        if (!IsCurrent(scan, range, leftOutLayers)) Gather(scan, range, leftOutLayers);
        Vector3 min = bounds.min, max = bounds.max;
        foreach (int id in CollectionsMarshal.AsSpan(scan.Ids))
            if (_boxes[id].Touches(min, max) && !visitor.Visit(id)) return;
    }

    /// <summary>Visits the entries of the cells the ray crosses, in order, until the visitor's limit.</summary>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 direction, ref TVisitor visitor)
        where TVisitor : struct, IGridRayVisitor
    {
        _visited.BeginPass();
        foreach (int id in _oversized) VisitOnce(id, ref visitor);
        if (_occupied.Count == 0) return;
        var walk = new GridRayWalk(origin, direction, _cellSize, _occupied, visitor.Limit);
        while (walk.Next(out int x, out int z, out float exitDistance))
        {
            foreach (int id in _buckets[BucketOf(x, z)].Ids) VisitOnce(id, ref visitor);
            if (visitor.Limit <= exitDistance) return;
        }
    }

    private bool VisitList<TVisitor>(ReadOnlySpan<int> ids, in Bounds bounds, uint leftOutLayers, ref TVisitor visitor)
        where TVisitor : struct, IGridVisitor
    {
        Vector3 min = bounds.min, max = bounds.max;
        foreach (int id in ids)
            if ((_layerBits[id] & leftOutLayers) == 0 && _boxes[id].Touches(min, max) && _visited.Mark(id) && !visitor.Visit(id)) return false;
        return true;
    }

    private void VisitOnce<TVisitor>(int id, ref TVisitor visitor) where TVisitor : struct, IGridRayVisitor
    {
        if (_visited.Mark(id)) visitor.Visit(id);
    }

    // Every id of the range, in query order: a touch test decides the same for all of an id's copies.
    private void Gather(GridScan scan, CellRange range, uint leftOutLayers)
    {
        _visited.BeginPass();
        scan.Ids.Clear();
        foreach (int id in CollectionsMarshal.AsSpan(_oversized))
            if ((_layerBits[id] & leftOutLayers) == 0 && _visited.Mark(id)) scan.Ids.Add(id);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
            for (int x = range.MinX; x <= range.MaxX; x++)
                foreach (int id in _buckets[BucketOf(x, z)].Ids)
                    if ((_layerBits[id] & leftOutLayers) == 0 && _visited.Mark(id)) scan.Ids.Add(id);
        scan.Range = range;
        scan.LeftOutLayers = leftOutLayers;
        scan.FiledAt = _filingCount;
    }

    private bool IsCurrent(GridScan scan, CellRange range, uint leftOutLayers)
    {
        if (scan.FiledAt < 0 || scan.Range != range || _oversizedFiledStamp > scan.FiledAt) return false;
        if (scan.LeftOutLayers != leftOutLayers || _layersChangedAt > scan.FiledAt) return false;
        for (int z = range.MinZ; z <= range.MaxZ; z++)
            for (int x = range.MinX; x <= range.MaxX; x++)
                if (_filedStamps[BucketOf(x, z)] > scan.FiledAt) return false;
        return true;
    }

    private void Link(int id, in GridEntry entry)
    {
        _filingCount++;
        if (entry.IsOversized) { _oversized.Add(id); _oversizedFiledStamp = _filingCount; return; }
        _occupied = _occupied.Union(entry.Cells);
        for (int z = entry.Cells.MinZ; z <= entry.Cells.MaxZ; z++)
            for (int x = entry.Cells.MinX; x <= entry.Cells.MaxX; x++)
            {
                int bucket = BucketOf(x, z);
                _buckets[bucket].Add(id);
                _filedStamps[bucket] = _filingCount;
            }
    }

    private void Unlink(int id, in GridEntry entry)
    {
        _filingCount++;
        if (entry.IsOversized) { _oversized.Remove(id); _oversizedFiledStamp = _filingCount; return; }
        for (int z = entry.Cells.MinZ; z <= entry.Cells.MaxZ; z++)
            for (int x = entry.Cells.MinX; x <= entry.Cells.MaxX; x++)
            {
                int bucket = BucketOf(x, z);
                _buckets[bucket].Remove(id);
                _filedStamps[bucket] = _filingCount;
            }
    }

    private CellRange CellsOf(in Bounds bounds) => CellsOf(bounds.min, bounds.max);

    private CellRange CellsOf(Vector3 min, Vector3 max)
    {
        Vector3 lo = min * _inverseCellSize, hi = max * _inverseCellSize;
        return new CellRange(FloorCell(lo.X), FloorCell(lo.Z), FloorCell(hi.X), FloorCell(hi.Z));
    }

    // Clamped so a stray huge coordinate cannot overflow the cell maths.
    private static int FloorCell(float value) => (int)MathF.Floor(Math.Clamp(value, -1e6f, 1e6f));

    private int BucketOf(int x, int z) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & _bucketMask;

    private void EnsureCapacity(int id)
    {
        if (id < 0) throw new ArgumentOutOfRangeException(nameof(id));
        if (id < _entries.Length) return;
        int size = Math.Max(id + 1, _entries.Length * 2);
        Array.Resize(ref _entries, size);
        Array.Resize(ref _boxes, size);
        Array.Resize(ref _layerBits, size);
        _visited.EnsureCapacity(size);
    }

    private struct GridEntry
    {
        public CellRange Cells;
        public bool IsStored;
        public bool IsOversized;
    }

    private readonly record struct GridBox(Vector3 Min, Vector3 Max)
    {
        public bool Touches(Vector3 min, Vector3 max) =>
            Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;
    }
}
