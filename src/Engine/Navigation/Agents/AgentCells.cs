using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Agents filed by the cell of their centre on a dense grid over the navigation grid, each with its box on
/// the ground plane. A query finds exactly the boxes that touch its own, scanning only the nearby cells.
/// </summary>
internal sealed class AgentCells
{
    // A query of usual agents covers two or three cells a side; smaller cells cost more reads than they save.
    private const float CELL_SIZE = 2f;
    private const int NONE = -1;
    private static readonly Entry Unfiled = new() { Cell = NONE };

    private int[] _heads = Array.Empty<int>();
    private Entry[] _entries = Array.Empty<Entry>();
    private NavGrid? _grid;
    private float _originX, _originZ;
    private int _width, _height;

    /// <summary>Lays the cells over <paramref name="grid"/>; a new grid forgets every agent filed so far.</summary>
    public void Fit(NavGrid grid)
    {
        if (ReferenceEquals(grid, _grid)) return;
        _grid = grid;
        _originX = grid.OriginX;
        _originZ = grid.OriginZ;
        _width = Math.Max(1, (int)MathF.Ceiling(grid.Width * grid.CellSize / CELL_SIZE));
        _height = Math.Max(1, (int)MathF.Ceiling(grid.Height * grid.CellSize / CELL_SIZE));
        _heads = new int[_width * _height];
        Array.Fill(_heads, NONE);
        Array.Fill(_entries, Unfiled);
    }

    /// <summary>Files agent <paramref name="id"/> with the box of half size <paramref name="radius"/> around (x, z).</summary>
    public void Set(int id, float x, float z, float radius)
    {
        EnsureCapacity(id);
        ref Entry entry = ref _entries[id];
        entry.X = x;
        entry.Z = z;
        entry.Radius = radius;
        int cell = CellIndex(CellX(x), CellZ(z));
        if (entry.Cell == cell) return;
        if (entry.Cell != NONE) Unlink(id);
        entry.Cell = cell;
        Link(id);
    }

    public void Remove(int id)
    {
        if (id >= _entries.Length || _entries[id].Cell == NONE) return;
        Unlink(id);
        _entries[id] = Unfiled;
    }

    /// <summary>Where filed agent <paramref name="id"/> lies seen from filed agent <paramref name="from"/>, on the ground.</summary>
    public Vector3 Offset(int id, int from) =>
        new(_entries[id].X - _entries[from].X, 0f, _entries[id].Z - _entries[from].Z);

    public float RadiusOf(int id) => _entries[id].Radius;

    /// <summary>
    /// Fills <paramref name="found"/>, in rising order, with every agent above <paramref name="after"/> whose box
    /// touches the square of half size <paramref name="reach"/> around (x, z). No filed radius may exceed
    /// <paramref name="widest"/>.
    /// </summary>
    public void Query(float x, float z, float reach, float widest, int after, List<int> found)
    {
        found.Clear();
        float minX = x - reach, maxX = x + reach, minZ = z - reach, maxZ = z + reach;
        int firstX = CellX(Padded(minX - widest, -1f)), lastX = CellX(Padded(maxX + widest, 1f));
        int firstZ = CellZ(Padded(minZ - widest, -1f)), lastZ = CellZ(Padded(maxZ + widest, 1f));
        Entry[] entries = _entries;
        for (int cz = firstZ; cz <= lastZ; cz++)
            for (int cx = firstX; cx <= lastX; cx++)
                for (int id = _heads[CellIndex(cx, cz)]; id > after; id = entries[id].Next)
                {
                    // The same sums as a box built from its centre and size, so touching is decided alike.
                    ref Entry entry = ref entries[id];
                    if ((entry.X - entry.Radius <= maxX) & (entry.X + entry.Radius >= minX)
                        & (entry.Z - entry.Radius <= maxZ) & (entry.Z + entry.Radius >= minZ))
                        InsertRising(found, id);
                }
    }

    // A crowded agent meets only a handful, so finding the place from the end beats sorting afterwards.
    private static void InsertRising(List<int> found, int id)
    {
        int at = found.Count;
        while (at > 0 && found[at - 1] > id) at--;
        found.Insert(at, id);
    }

    // Touching is decided on rounded box edges, so a touching centre may lie a hair past the query's edge plus
    // the widest radius; widening the scanned range by more than that rounding keeps its cell in.
    private static float Padded(float value, float side) => value + side * (1e-3f + MathF.Abs(value) * 1e-6f);

    // Agents off the cells (or at a stray coordinate) go to the border cell nearest them, which queries reaching
    // past the border scan too.
    private int CellX(float x) => ClampedCell((x - _originX) / CELL_SIZE, _width);

    private int CellZ(float z) => ClampedCell((z - _originZ) / CELL_SIZE, _height);

    private static int ClampedCell(float cell, int count) => Math.Clamp((int)MathF.Floor(Math.Clamp(cell, -1f, count)), 0, count - 1);

    private int CellIndex(int x, int z) => z * _width + x;

    // Each cell lists its agents from the highest id down, so a query stops at the first one not above its own.
    private void Link(int id)
    {
        ref Entry entry = ref _entries[id];
        int previous = NONE, next = _heads[entry.Cell];
        while (next > id)
        {
            previous = next;
            next = _entries[next].Next;
        }
        entry.Previous = previous;
        entry.Next = next;
        if (previous != NONE) _entries[previous].Next = id;
        else _heads[entry.Cell] = id;
        if (next != NONE) _entries[next].Previous = id;
    }

    private void Unlink(int id)
    {
        ref Entry entry = ref _entries[id];
        if (entry.Previous != NONE) _entries[entry.Previous].Next = entry.Next;
        else _heads[entry.Cell] = entry.Next;
        if (entry.Next != NONE) _entries[entry.Next].Previous = entry.Previous;
    }

    private void EnsureCapacity(int id)
    {
        if (id < 0) throw new ArgumentOutOfRangeException(nameof(id));
        if (id < _entries.Length) return;
        int filled = _entries.Length;
        Array.Resize(ref _entries, Math.Max(Math.Max(id + 1, 64), filled * 2));
        Array.Fill(_entries, Unfiled, filled, _entries.Length - filled);
    }

    private struct Entry
    {
        public float X, Z, Radius;
        /// <summary>The cell the agent is listed in; <see cref="NONE"/> when it is not filed.</summary>
        public int Cell;
        public int Previous, Next;
    }
}
