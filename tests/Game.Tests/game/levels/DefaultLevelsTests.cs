/*
 * Checks the built-in levels as data, without a host: each code is parsed into a grid of
 * characters, and the tests count and compare its cells. Theories run once for each level id, and
 * GridOf turns the id back into a grid. The list is built once and only read;
 * DefaultLevelsPlayTests shares the ids, grids and cell lookup for its check of the built stage.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

public class DefaultLevelsTests
{
    private static readonly LevelListScriptable LEVELS = DefaultLevels.Create();
    private const string ENEMY_KINDS = "1234567";

    public static IEnumerable<LevelIdWithCode> AllLevels => LEVELS.RegularLevels.Concat(LEVELS.TutorialLevels);

    public static TheoryData<string> AllIds() => new(AllLevels.Select(level => level.Id));

    /// <summary>
    /// Single throws if an id is missing or used twice, across regular and tutorial levels
    /// together. A code that doesn't parse gives null here; EveryCodeParsesWithOneEntryAndOneExit
    /// is the test that reports the parser's error.
    /// </summary>
    public static LevelGrid GridOf(string id) =>
        LevelCodeParser.Parse(AllLevels.Single(l => l.Id == id).Code, out _, out _, out _)!;

    [Theory]
    [MemberData(nameof(AllIds))]
    public void EveryCodeParsesWithOneEntryAndOneExit(string id)
    {
        LevelIdWithCode level = AllLevels.Single(l => l.Id == id);

        LevelGrid? grid = LevelCodeParser.Parse(level.Code, out _, out _, out string? error);

        Assert.True(grid != null, error);
        Assert.Equal(1, grid.Cells.Count(c => c == 'A'));
        Assert.Equal(1, grid.Cells.Count(c => c == 'X'));
    }

    // Closed by water or rock, entry and exit well apart, with cover and power-up spawners.
    [Theory]
    [MemberData(nameof(AllIds))]
    public void EveryLevelIsClosedAndGivesRoomCoverAndPowerUps(string id)
    {
        LevelGrid grid = GridOf(id);
        IEnumerable<char> border = Enumerable.Range(0, grid.Width).SelectMany(c => new[] { grid[c, 0], grid[c, grid.Height - 1] })
            .Concat(Enumerable.Range(0, grid.Height).SelectMany(r => new[] { grid[0, r], grid[grid.Width - 1, r] }));
        (int ax, int ay) = CellOf(grid, 'A');
        (int xx, int xy) = CellOf(grid, 'X');

        Assert.All(border, c => Assert.Contains(c, "WR"));
        // The distance is counted in columns plus rows and must be at least a third of width plus
        // height, rounded down: 11 for a grid of 20 by 15.
        Assert.True(Math.Abs(ax - xx) + Math.Abs(ay - xy) >= (grid.Width + grid.Height) / 3, "entry and exit too close");
        Assert.Contains(grid.Cells[(grid.Width + 1)..^(grid.Width + 1)], c => c is 'R' or 'B' or 'S' or 'W');
        Assert.Contains('P', grid.Cells);
        Assert.Contains(grid.Cells, c => ENEMY_KINDS.Contains(c));
    }

    [Fact]
    public void EveryDifficultyFromOneToFifteenHasTwoLevelsOrMore()
    {
        for (int difficulty = 1; difficulty <= 15; difficulty++)
            Assert.True(LEVELS.RegularLevels.Count(l => l.difficulty == difficulty) >= 2, $"difficulty {difficulty}");
        Assert.Equal(LEVELS.RegularLevels.Count, LEVELS.RegularLevels.Select(l => l.Id).Distinct().Count());
    }

    // Deeper stages bring more enemies and more kinds on average; nests only from the middle on.
    [Fact]
    public void EnemiesGrowWithDifficultyAndNestsComeFromTheMiddle()
    {
        // The groups are sorted by difficulty because the loop below compares each one with its
        // neighbour.
        var byDifficulty = LEVELS.RegularLevels.GroupBy(l => l.difficulty).OrderBy(g => g.Key)
            .Select(g => (difficulty: g.Key, grids: g.Select(l => GridOf(l.Id)).ToArray())).ToArray();

        double[] counts = byDifficulty.Select(d => d.grids.Average(EnemyCount)).ToArray();
        double[] kinds = byDifficulty.Select(d => d.grids.Average(g => g.Cells.Where(c => ENEMY_KINDS.Contains(c)).Distinct().Count())).ToArray();
        for (int i = 1; i < counts.Length; i++)
        {
            // Averages may stay level from one difficulty to the next but may not fall.
            Assert.True(counts[i] >= counts[i - 1], $"fewer enemies at difficulty {byDifficulty[i].difficulty}");
            Assert.True(kinds[i] >= kinds[i - 1], $"fewer kinds at difficulty {byDifficulty[i].difficulty}");
        }
        // Works both ways: each level from difficulty 6 on has a nest, and no easier one does.
        Assert.All(byDifficulty, d => Assert.All(d.grids, g => Assert.Equal(d.difficulty >= 6, g.Cells.Contains('E'))));
    }

    /// <summary>
    /// Kinds 6 and 7 weigh as much as four others, and nests aren't counted: cells 1, 1, 2, 6 and E
    /// give 3 + 4 = 7.
    /// </summary>
    private static int EnemyCount(LevelGrid grid) =>
        grid.Cells.Count(c => c is >= '1' and <= '5') + 4 * grid.Cells.Count(c => c is '6' or '7');

    /// <summary>
    /// Finds the first match in the row-by-row cells. The cell must be present, since a missing one
    /// gives index -1 and so column -1; the parse test makes sure of that for 'A' and 'X'.
    /// </summary>
    public static (int column, int row) CellOf(LevelGrid grid, char cell)
    {
        int i = grid.Cells.IndexOf(cell);
        return (i % grid.Width, i / grid.Width);
    }
}
