namespace Quenthorn.Engine;

/// <summary>
/// The ids a grid query goes through for one range of cells, each once and in the order the query meets
/// them, kept by a caller that queries about the same place again and again. It stays good until an entry
/// is filed into or out of one of those cells or any entry changes layer; moves within the cells only change
/// which ids touch.
/// </summary>
internal sealed class GridScan
{
    public readonly List<int> Ids = new();
    public CellRange Range;

    /// <summary>The layers left out of <see cref="Ids"/>, one bit a layer.</summary>
    public uint LeftOutLayers;

    /// <summary>The grid's filing count when the ids were gathered; -1 before the first time.</summary>
    public long FiledAt = -1;
}
