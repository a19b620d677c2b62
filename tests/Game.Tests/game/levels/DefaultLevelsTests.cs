using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

public class DefaultLevelsTests
{
    private static readonly LevelListScriptable LEVELS = DefaultLevels.Create();

    public static TheoryData<string> AllIds() =>
        new(LEVELS.RegularLevels.Concat(LEVELS.TutorialLevels).Select(level => level.Id));

    [Theory]
    [MemberData(nameof(AllIds))]
    public void EveryCodeParsesWithOneEntryAndOneExit(string id)
    {
        LevelIdWithCode level = LEVELS.RegularLevels.Concat(LEVELS.TutorialLevels).Single(l => l.Id == id);

        LevelGrid? grid = LevelCodeParser.Parse(level.Code, out _, out _, out string? error);

        Assert.True(grid != null, error);
        Assert.Equal(1, grid.Cells.Count(c => c == 'A'));
        Assert.Equal(1, grid.Cells.Count(c => c == 'X'));
    }

    [Fact]
    public void EveryDifficultyFromOneToFifteenHasTwoLevelsOrMore()
    {
        for (int difficulty = 1; difficulty <= 15; difficulty++)
            Assert.True(LEVELS.RegularLevels.Count(l => l.difficulty == difficulty) >= 2, $"difficulty {difficulty}");
        Assert.Equal(LEVELS.RegularLevels.Count, LEVELS.RegularLevels.Select(l => l.Id).Distinct().Count());
    }
}
