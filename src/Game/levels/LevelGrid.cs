namespace Quenthorn.Game.Levels;

// A parsed level code: cell i lies at column i % Width, row i / Width; cells outside the grid read as 'N'.
public sealed class LevelGrid
{
    public const char EMPTY = 'N';

    public LevelGrid(int width, int height, string cells)
    {
        Width = width;
        Height = height;
        Cells = cells;
    }

    public int Width { get; }
    public int Height { get; }
    public string Cells { get; }

    public char this[int column, int row] =>
        column < 0 || row < 0 || column >= Width || row >= Height ? EMPTY : Cells[row * Width + column];

    public string ToCode() => $"{Width}x{Height}|{Cells}";
}
