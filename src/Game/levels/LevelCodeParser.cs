using System.Globalization;

namespace Quenthorn.Game.Levels;

public static class LevelCodeParser
{
    public const string ALPHABET = "NFGSRBWEPAX1234567";
    // Far above any designed level, and small enough that every count of cells fits an int.
    public const int MAX_SIDE = 256;

    // Gives the grid, or null with the reason; the width and height read from the header are
    // given back either way, since the builder still sizes the water and the floor by them.
    public static LevelGrid? Parse(string code, out int width, out int height, out string? error)
    {
        width = 0;
        height = 0;
        // Read in place: only the cells of a good code become a string of their own.
        ReadOnlySpan<char> text = code;
        int bar = text.IndexOf('|');
        if (bar < 0)
            return Fail("The code has no '|' after its size.", out error);
        ReadOnlySpan<char> header = text[..bar];
        int x = header.IndexOf('x');
        if (x < 0 || !TryParseSide(header[..x], out width) || !TryParseSide(header[(x + 1)..], out height))
        {
            (width, height) = (0, 0);
            return Fail($"The size '{header}' is not WxH.", out error);
        }
        if (width <= 0 || height <= 0)
            return Fail($"The size {width}x{height} is empty; both must be above 0.", out error);
        if (width > MAX_SIDE || height > MAX_SIDE)
        {
            string size = $"{width}x{height}";
            (width, height) = (0, 0);
            return Fail($"The size {size} is too large; each side may be at most {MAX_SIDE}.", out error);
        }
        ReadOnlySpan<char> cells = UpTo(text[(bar + 1)..], '|');
        if (cells.Length != width * height)
            return Fail($"Invalid levelData length. Length should be {width * height}, but it is {cells.Length}.", out error);
        int unknown = cells.IndexOfAnyExcept(ALPHABET);
        if (unknown >= 0)
            return Fail($"The code has the unknown character '{cells[unknown]}' at cell {unknown}.", out error);
        error = null;
        return new LevelGrid(width, height, cells.ToString());
    }

    public static int TemplateIndexOf(char cell) => ALPHABET.IndexOf(cell);

    // Plain decimal digits only: no sign, no spaces, nothing after the number.
    private static bool TryParseSide(ReadOnlySpan<char> text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side);

    private static ReadOnlySpan<char> UpTo(ReadOnlySpan<char> text, char separator)
    {
        int end = text.IndexOf(separator);
        return end < 0 ? text : text[..end];
    }

    private static LevelGrid? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
