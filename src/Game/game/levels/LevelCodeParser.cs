namespace Quenthorn.Game.Levels;

public static class LevelCodeParser
{
    public const string ALPHABET = "NFGSRBWEPAX1234567";

    // Gives the grid, or null with the reason; the width and height read from the header are
    // given back either way, since the builder still sizes the water and the floor by them.
    public static LevelGrid? Parse(string code, out int width, out int height, out string? error)
    {
        width = 0;
        height = 0;
        string[] parts = code.Split('|');
        if (parts.Length < 2)
            return Fail("The code has no '|' after its size.", out error);
        string[] size = parts[0].Split('x');
        if (size.Length < 2 || !int.TryParse(size[0], out width) || !int.TryParse(size[1], out height))
            return Fail($"The size '{parts[0]}' is not WxH.", out error);
        if (width <= 0 || height <= 0)
            return Fail($"The size {width}x{height} is empty; both must be above 0.", out error);
        string cells = parts[1];
        if (cells.Length != width * height)
            return Fail($"Invalid levelData length. Length should be {width * height}, but it is {code.Length}.", out error);
        int unknown = cells.AsSpan().IndexOfAnyExcept(ALPHABET);
        if (unknown >= 0)
            return Fail($"The code has the unknown character '{cells[unknown]}' at cell {unknown}.", out error);
        error = null;
        return new LevelGrid(width, height, cells);
    }

    public static int TemplateIndexOf(char cell) => ALPHABET.IndexOf(cell);

    private static LevelGrid? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
