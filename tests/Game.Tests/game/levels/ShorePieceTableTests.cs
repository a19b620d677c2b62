/*
 * Checks which shore piece a water cell gets from its eight neighbours. Fixed examples pin the
 * number of each piece, a sweep over all neighbourhoods proves that no other number comes out, and
 * a one-cell grid covers the edge of the level.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

/// <summary>
/// A corner counts only when both sides next to it are water. So FFF|WWW|WWW gives 4, the same as
/// land on the top side alone, while WWW|WWF|FWW gives 31, because the lower left corner touches
/// neither land side.
/// </summary>
public class ShorePieceTableTests
{
    // Neighbourhoods as three rows of three, 'F' land, 'W' water, 'N' empty (water-like); centre ignored.
    [Theory]
    [InlineData("WWW|WWW|WWW", 0)]
    [InlineData("NNN|NWN|NNN", 0)]
    [InlineData("WWW|WWW|WFW", 1)]
    [InlineData("WWW|WWF|WWW", 2)]
    [InlineData("WWW|FWW|WWW", 3)]
    [InlineData("WFW|WWW|WWW", 4)]
    [InlineData("WWW|FWW|WFW", 5)]
    [InlineData("WWW|WWF|WFW", 6)]
    [InlineData("WFW|WWF|WWW", 7)]
    [InlineData("WFW|FWW|WWW", 8)]
    [InlineData("WWW|FWF|WWW", 9)]
    [InlineData("WFW|WWW|WFW", 10)]
    [InlineData("WFW|FWF|WWW", 11)]
    [InlineData("WWW|FWF|WFW", 12)]
    [InlineData("WFW|WWF|WFW", 13)]
    [InlineData("WFW|FWW|WFW", 14)]
    [InlineData("FFF|FWF|FFF", 15)]
    [InlineData("WWW|WWW|FWW", 16)]
    [InlineData("WWW|WWW|FWF", 17)]
    [InlineData("WWW|WWW|WWF", 18)]
    [InlineData("FWW|WWW|WWW", 19)]
    [InlineData("FWW|WWW|FWW", 20)]
    [InlineData("FWW|WWW|FWF", 21)]
    [InlineData("FWW|WWW|WWF", 22)]
    [InlineData("FWF|WWW|WWW", 23)]
    [InlineData("FWF|WWW|FWW", 24)]
    [InlineData("FWF|WWW|FWF", 25)]
    [InlineData("FWF|WWW|WWF", 26)]
    [InlineData("WWF|WWW|WWW", 27)]
    [InlineData("WWF|WWW|FWW", 28)]
    [InlineData("WWF|WWW|FWF", 29)]
    [InlineData("WWF|WWW|WWF", 30)]
    [InlineData("WWW|WWF|FWW", 31)]
    [InlineData("WWW|FWW|WWF", 32)]
    [InlineData("WFW|WWW|FWW", 33)]
    [InlineData("WFW|WWW|FWF", 34)]
    [InlineData("WFW|WWW|WWF", 35)]
    [InlineData("FWW|WWW|WFW", 36)]
    [InlineData("FWW|WWF|FWW", 37)]
    [InlineData("FWF|WWW|WFW", 38)]
    [InlineData("FWW|WWF|WWW", 39)]
    [InlineData("WWF|WWW|WFW", 40)]
    [InlineData("WWF|FWW|WWF", 41)]
    [InlineData("WWF|FWW|WWW", 42)]
    [InlineData("FWW|WWF|WFW", 43)]
    [InlineData("WFW|FWW|WWF", 44)]
    [InlineData("WWF|FWW|WFW", 45)]
    [InlineData("WFW|WWF|FWW", 46)]
    [InlineData("FFF|WWW|WWW", 4)]  // corners beside a land side do not count
    [InlineData("RBS|GWP|AXE", 15)] // every character but W and N is land
    public void PieceFromNeighbourhood(string rows, int piece) =>
        Assert.Equal(piece, ShorePieceTable.ChooseHollowPellam(rows.Replace("|", ""), 'W'));

    /// <summary>
    /// The 47 follows from the corner rule: 16 corner sets with no land side, 4 * 4 with one side,
    /// 4 * 2 with two adjacent sides, 2 with opposite sides, 4 with three and 1 with four.
    /// </summary>
    [Fact]
    public void EveryNeighbourhoodGivesOneOfTheFortySevenPieces()
    {
        var seen = new HashSet<int>();
        for (int mask = 0; mask < 256; mask++)
        {
            // The centre takes no bit, so the cells after it use one bit less than their index:
            // mask 16 sets bit 4, which is cell 5, the right side.
            char[] cells = new char[9];
            for (int bit = 0, cell = 0; cell < 9; cell++)
                cells[cell] = cell == 4 ? 'W' : ((mask >> bit++) & 1) == 1 ? 'F' : 'W';
            seen.Add(ShorePieceTable.ChooseHollowPellam(cells, 'W'));
        }
        // Comparing the sorted set with 0 to 46 catches a missing piece as well as one out of
        // range.
        Assert.Equal(Enumerable.Range(0, 47), seen.Order());
    }

    [Fact]
    public void CellsOutsideTheGridAreWater()
    {
        LevelGrid grid = LevelCodeParser.Parse("1x1|W", out _, out _, out _)!;

        // Reads outside the grid give N, which counts as water, so no neighbour is land.
        Assert.Equal(0, ShorePieceTable.ChooseFor(grid, 0, 0));
    }
}
