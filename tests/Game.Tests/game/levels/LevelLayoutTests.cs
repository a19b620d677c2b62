/*
 * Pins which placements LevelLayout.Plan makes from a parsed code, in which order, and which
 * neighbouring cells it merges. The helper Plan parses the code first, and Describe turns each
 * placement into short text, so a whole plan compares as one string. Later tests cover the stone's
 * ranges and the checkerboard of floor templates 1 and 16.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

[Collection("Engine")]
public class LevelLayoutTests
{
    private static List<CellPlacement> Plan(string code) =>
        LevelLayout.Plan(LevelCodeParser.Parse(code, out _, out _, out _)!);

    /// <summary>
    /// Stretch counts the cells after the first, so RRR reads +2, and Z is the negated row, so the
    /// second row reads -1.
    /// </summary>
    private static string Describe(CellPlacement p) =>
        $"{p.Kind}:{p.TemplateIndex}@{p.X},{p.Z}" + (p.Stretch > 0 ? $"+{p.Stretch}" : "");

    /// <summary>
    /// A merged run sits at its first cell while floors stay one per cell: AA gives one Cell:9 with
    /// +1, then Floor:1 and Floor:16.
    /// </summary>
    [Theory]
    [InlineData("3x1|RRR", "Cell:4@0,0+2")]                                // one stretched rock
    [InlineData("2x2|RRRR", "Cell:4@0,0+1 Cell:4@0,-1+1")]                 // runs never cross a row end
    [InlineData("3x1|NNA", "Cell:0@0,0+1 Cell:9@2,0 Floor:16@2,0")]
    [InlineData("4x1|AAXX", "Cell:9@0,0+1 Floor:1@0,0 Floor:16@1,0 Cell:10@2,0+1 Floor:1@2,0 Floor:16@3,0")]
    [InlineData("2x1|BB", "Cell:5@0,0 Cell:5@1,0")]                        // boxes, floor and grass never merge
    [InlineData("2x1|FF", "Floor:1@0,0 Floor:16@1,0")]
    [InlineData("2x1|GG", "Cell:2@0,0 Floor:1@0,0 Cell:2@1,0 Floor:16@1,0")]
    [InlineData("3x1|R1R", "Cell:4@0,0 Floor:1@1,0 Cell:4@2,0")]          // an enemy cell breaks a run
    [InlineData("3x1|RWR", "Cell:4@0,0 Shore:9@1,0 Cell:4@2,0")]
    [InlineData("2x1|EP", "Floor:1@0,0 Cell:8@1,0 Floor:16@1,0")]
    [InlineData("1x1|W", "")]                                              // all water around: no piece
    public void CellWalkAndMerges(string code, string expected) =>
        Assert.Equal(expected, string.Join(" ", Plan(code).Select(Describe)));

    [Fact]
    public void StonesStandOnNotWalkableFloorTurnedAndRaised()
    {
        CellPlacement stone = Plan("1x1|S")[0], floor = Plan("1x1|S")[1];

        Assert.Equal((PlacementKind.Cell, 3), (stone.Kind, stone.TemplateIndex));
        Assert.InRange(stone.QuarterTurns, 0, 3);
        Assert.InRange(stone.HeightScale, 1f, 1.25f);
        Assert.Equal(PlacementKind.NotWalkableFloor, floor.Kind);
    }

    /// <summary>
    /// Even widths start with 1 and odd ones with 16, so the last column of the first row is 16 in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(4, "1,16,1,16")]
    [InlineData(5, "16,1,16,1,16")]
    public void CheckerboardStartsByWidth(int width, string firstRow) =>
        Assert.Equal(firstRow, string.Join(",", Enumerable.Range(0, width).Select(c => LevelLayout.FloorTemplateIndex(c, 0, width))));

    [Fact]
    public void CheckerboardAlternatesDownTheRows() =>
        Assert.Equal(new[] { 1, 16, 1 }, new[] { 0, 1, 2 }.Select(r => LevelLayout.FloorTemplateIndex(0, r, 4)));
}
