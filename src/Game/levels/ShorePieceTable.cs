/*
 * Encodes the land around a water cell as a bit mask and translates the mask into a piece number.
 * ChooseFor copies the neighbourhood from the grid, ChooseHollowPellam sets the bits, and
 * INDEX_BY_SHAPE, the inverse of SHAPES, gives the number. The builder uses that number as an
 * index into WaterPellams, so the order of SHAPES must match the order of those templates.
 */
namespace Quenthorn.Game.Levels;

// Picks the shore piece of a water cell from its 3x3 neighbourhood (rows first, centre ignored).
// A diagonal only counts when both sides next to it are water-like, so 47 shapes remain.
public static class ShorePieceTable
{
    private const int ABOVE = 1, LEFT = 2, RIGHT = 4, BELOW = 8;
    private const int ABOVE_LEFT = 16, ABOVE_RIGHT = 32, BELOW_LEFT = 64, BELOW_RIGHT = 128;

    /// <summary>
    /// An entry's position is its piece number: LEFT | BELOW, mask 10, is piece 5. Moving an entry
    /// changes which template is drawn for its shape.
    /// </summary>
    private static readonly int[] SHAPES =
    {
        0, BELOW, RIGHT, LEFT, ABOVE,
        LEFT | BELOW, RIGHT | BELOW, ABOVE | RIGHT, ABOVE | LEFT, LEFT | RIGHT, ABOVE | BELOW,
        ABOVE | LEFT | RIGHT, LEFT | RIGHT | BELOW, ABOVE | RIGHT | BELOW, ABOVE | LEFT | BELOW,
        ABOVE | LEFT | RIGHT | BELOW,
        BELOW_LEFT, BELOW_LEFT | BELOW_RIGHT, BELOW_RIGHT, ABOVE_LEFT, ABOVE_LEFT | BELOW_LEFT,
        ABOVE_LEFT | BELOW_LEFT | BELOW_RIGHT, ABOVE_LEFT | BELOW_RIGHT, ABOVE_LEFT | ABOVE_RIGHT,
        ABOVE_LEFT | ABOVE_RIGHT | BELOW_LEFT, ABOVE_LEFT | ABOVE_RIGHT | BELOW_LEFT | BELOW_RIGHT,
        ABOVE_LEFT | ABOVE_RIGHT | BELOW_RIGHT, ABOVE_RIGHT, ABOVE_RIGHT | BELOW_LEFT,
        ABOVE_RIGHT | BELOW_LEFT | BELOW_RIGHT, ABOVE_RIGHT | BELOW_RIGHT,
        RIGHT | BELOW_LEFT, LEFT | BELOW_RIGHT, ABOVE | BELOW_LEFT, ABOVE | BELOW_LEFT | BELOW_RIGHT,
        ABOVE | BELOW_RIGHT, BELOW | ABOVE_LEFT, RIGHT | ABOVE_LEFT | BELOW_LEFT, BELOW | ABOVE_LEFT | ABOVE_RIGHT,
        RIGHT | ABOVE_LEFT, BELOW | ABOVE_RIGHT, LEFT | ABOVE_RIGHT | BELOW_RIGHT, LEFT | ABOVE_RIGHT,
        RIGHT | BELOW | ABOVE_LEFT, ABOVE | LEFT | BELOW_RIGHT, LEFT | BELOW | ABOVE_RIGHT, ABOVE | RIGHT | BELOW_LEFT,
    };

    /// <summary>
    /// Must stay below SHAPES, as static fields are initialized in textual order. ToDictionary
    /// throws on a repeated key, so a shape may be listed only once.
    /// </summary>
    private static readonly Dictionary<int, int> INDEX_BY_SHAPE =
        SHAPES.Select((shape, index) => (shape, index)).ToDictionary(p => p.shape, p => p.index);

    public static int PieceCount => SHAPES.Length;

    // The land sides and corners of a piece, for drawing it: bits above 1, left 2, right 4,
    // below 8, above-left 16, above-right 32, below-left 64, below-right 128.
    public static int ShapeOf(int piece) => SHAPES[piece];

    public static int ChooseHollowPellam(ReadOnlySpan<char> neighbourhood, char own)
    {
        // Indexes 0 to 2 are the row above, 3 to 5 the cell's own row and 6 to 8 the row below.
        bool above = IsWater(neighbourhood, 1, own), left = IsWater(neighbourhood, 3, own);
        bool right = IsWater(neighbourhood, 5, own), below = IsWater(neighbourhood, 7, own);
        int shape = (above ? 0 : ABOVE) | (left ? 0 : LEFT) | (right ? 0 : RIGHT) | (below ? 0 : BELOW);
        // Land to the right and below-right gives RIGHT alone, mask 4 and piece 2; land only
        // below-right gives mask 128 and piece 18.
        if (above && left && !IsWater(neighbourhood, 0, own)) shape |= ABOVE_LEFT;
        if (above && right && !IsWater(neighbourhood, 2, own)) shape |= ABOVE_RIGHT;
        if (below && left && !IsWater(neighbourhood, 6, own)) shape |= BELOW_LEFT;
        if (below && right && !IsWater(neighbourhood, 8, own)) shape |= BELOW_RIGHT;
        // The lookup relies on the corner conditions above: RIGHT with BELOW_RIGHT, mask 132, has
        // no entry and would throw.
        return INDEX_BY_SHAPE[shape];
    }

    public static int ChooseFor(LevelGrid grid, int column, int row)
    {
        // Neighbours beyond the grid read as 'N', which IsWater accepts, so the level's outer edge
        // gets no shore.
        Span<char> neighbourhood = stackalloc char[9];
        for (int dr = -1; dr <= 1; dr++)
            for (int dc = -1; dc <= 1; dc++)
                neighbourhood[(dr + 1) * 3 + dc + 1] = grid[column + dc, row + dr];
        return ChooseHollowPellam(neighbourhood, 'W');
    }

    private static bool IsWater(ReadOnlySpan<char> neighbourhood, int index, char own) =>
        neighbourhood[index] == own || neighbourhood[index] == LevelGrid.EMPTY;
}
