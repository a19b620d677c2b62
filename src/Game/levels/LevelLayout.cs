/*
 * Turns a parsed grid into a flat list of placements without touching the scene. Plan walks the
 * cells row by row: water may become a shore piece, an enemy cell adds only the floor under it,
 * and other cells add a template copy or lengthen the one before. Turns and heights are drawn at
 * random here, so two plans of one grid can differ.
 */
namespace Quenthorn.Game.Levels;

// The cell pass of the builder as data: what goes where, before anything is instantiated.
public static class LevelLayout
{
    public const int FLOOR = 1;
    public const int ALTERNATE_FLOOR = 16;
    private const string NEVER_MERGED = "BGSF";
    private const string ENEMY_CELLS = "1234567E";
    private const string ON_FLOOR = "1234567EPAXGS";

    public static List<CellPlacement> Plan(LevelGrid grid)
    {
        // A cell adds at most two placements, its own and a floor, so the list never has to grow.
        var placements = new List<CellPlacement>(grid.Cells.Length * 2);
        Plan(grid, placements);
        return placements;
    }

    /// <summary>
    /// Appends to the list without clearing it, so a caller that reuses one must empty it first.
    /// </summary>
    public static void Plan(LevelGrid grid, List<CellPlacement> placements)
    {
        // Index of the last cell placement, not of the list's end: in a run of 'A' cells a floor
        // is appended after each, yet the run still stretches its first 'A'.
        int lastPlaced = -1;
        for (int i = 0; i < grid.Cells.Length; i++)
        {
            int column = i % grid.Width, row = i / grid.Width;
            char cell = grid.Cells[i];
            // The column test keeps a run from wrapping into the next row. "RRR" within a row
            // gives one placement with Stretch 2.
            bool mergesWithPrevious = column > 0 && lastPlaced >= 0 && cell == grid.Cells[i - 1]
                                      && !NEVER_MERGED.Contains(cell);
            if (cell == 'W')
                AddShore(grid, column, row, placements);
            else if (ENEMY_CELLS.Contains(cell)) { }
            else if (mergesWithPrevious)
                placements[lastPlaced] = Stretched(placements[lastPlaced]);
            else
                lastPlaced = AddCell(grid, cell, column, row, placements);
            if (ON_FLOOR.Contains(cell))
                placements.Add(Floor(grid, column, row, cell == 'S'));
        }
    }

    // Checkerboard: the alternate tile where column + row + width is odd.
    public static int FloorTemplateIndex(int column, int row, int width) =>
        (column + row + width) % 2 != 0 ? ALTERNATE_FLOOR : FLOOR;

    private static void AddShore(LevelGrid grid, int column, int row, List<CellPlacement> placements)
    {
        int piece = ShorePieceTable.ChooseFor(grid, column, row);
        // Piece 0 has no land around it, so nothing is placed and the water plane shows.
        if (piece != 0)
            placements.Add(new CellPlacement { Kind = PlacementKind.Shore, TemplateIndex = piece, X = column, Z = -row });
    }

    private static int AddCell(LevelGrid grid, char cell, int column, int row, List<CellPlacement> placements)
    {
        var placement = cell == 'F'
            ? Floor(grid, column, row, false)
            : new CellPlacement { Kind = PlacementKind.Cell, TemplateIndex = LevelCodeParser.TemplateIndexOf(cell), X = column, Z = -row };
        if (cell is 'G' or 'S')
            placement.QuarterTurns = Random.Range(0, 4);
        if (cell == 'S')
            placement.HeightScale = Random.Range(1f, 1.25f);
        placements.Add(placement);
        return placements.Count - 1;
    }

    private static CellPlacement Floor(LevelGrid grid, int column, int row, bool notWalkable) => new()
    {
        Kind = notWalkable ? PlacementKind.NotWalkableFloor : PlacementKind.Floor,
        TemplateIndex = FloorTemplateIndex(column, row, grid.Width),
        X = column,
        Z = -row,
    };

    private static CellPlacement Stretched(CellPlacement placement)
    {
        placement.Stretch++;
        return placement;
    }
}
