/*
 * Checks the text form of a level, a WxH size, a bar and one character per cell, as
 * LevelCodeParser.Parse reads it. A good code must give a grid and a null error, a bad one a null
 * grid and a reason containing the expected words. The last test reads cells back by column and
 * row and writes the same code out again.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

public class LevelCodeParserTests
{
    [Theory]
    [InlineData("3x2|FFFWWW", 3, 2, "FFFWWW")]
    [InlineData("3x1|RRR|anything", 3, 1, "RRR")]
    [InlineData("18x1|NFGSRBWEPAX1234567", 18, 1, "NFGSRBWEPAX1234567")]
    public void ValidCodesParse(string code, int width, int height, string cells)
    {
        LevelGrid? grid = LevelCodeParser.Parse(code, out _, out _, out string? error);

        Assert.Null(error);
        Assert.NotNull(grid);
        Assert.Equal((width, height, cells), (grid.Width, grid.Height, grid.Cells));
    }

    /// <summary>
    /// Width and height come back once the header is accepted, so a wrong cell count or an unknown
    /// character still reports them, while a refused header gives 0 and 0. The product 4 *
    /// 1073741825 is 4294967300, which wraps to 4 in 32 bits and would match the four cells given.
    /// </summary>
    [Theory]
    [InlineData("2x2|FFF", 2, 2, "Length should be 4, but it is 3.")]
    [InlineData("2x2|FFFFF|more", 2, 2, "Length should be 4, but it is 5.")]
    [InlineData("3x3FFFFFFFFF", 0, 0, "no '|'")]
    [InlineData("3|FFF", 0, 0, "is not WxH")]
    [InlineData("ax3|FFF", 0, 0, "is not WxH")]
    [InlineData("0x0|", 0, 0, "must be above 0")]
    [InlineData("-2x-2|FFFF", 0, 0, "is not WxH")]
    [InlineData("+2x2|FFFF", 0, 0, "is not WxH")]
    [InlineData("2x 2|FFFF", 0, 0, "is not WxH")]
    [InlineData("2x2 |FFFF", 0, 0, "is not WxH")]
    [InlineData("2x2x9|FFFF", 0, 0, "is not WxH")]
    [InlineData("4x1073741825|WWWW", 0, 0, "too large")]
    [InlineData("65536x65536|W", 0, 0, "too large")]
    [InlineData("257x1|W", 0, 0, "too large")]
    [InlineData("99999999999x1|W", 0, 0, "is not WxH")]
    [InlineData("2x1|FQ", 2, 1, "unknown character 'Q' at cell 1.")]
    [InlineData("2x1|fF", 2, 1, "unknown character 'f' at cell 0")]
    public void BadCodesGiveAReasonAndNoGrid(string code, int width, int height, string reason)
    {
        LevelGrid? grid = LevelCodeParser.Parse(code, out int w, out int h, out string? error);

        Assert.Null(grid);
        Assert.Contains(reason, error);
        Assert.Equal((width, height), (w, h));
    }

    [Fact]
    public void CellsMapToColumnsAndRowsAndOutsideReadsEmpty()
    {
        // Cells run row by row: column 2 of row 1 is character 1 * 3 + 2 = 5, the W.
        LevelGrid grid = LevelCodeParser.Parse("3x2|FGSRBW", out _, out _, out _)!;

        Assert.Equal('F', grid[0, 0]);
        Assert.Equal('S', grid[2, 0]);
        Assert.Equal('R', grid[0, 1]);
        Assert.Equal('W', grid[2, 1]);
        Assert.Equal('N', grid[3, 0]);
        Assert.Equal('N', grid[0, -1]);
        Assert.Equal("3x2|FGSRBW", grid.ToCode());
    }
}
