/*
 * Checks the look-ups of a level list: a code by its id, among regular or tutorial entries, and
 * the regular levels that suit a stage.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

public class LevelListScriptableTests
{
    /// <summary>
    /// The id "a" appears twice with different codes, which tells a first match from a last one.
    /// </summary>
    private static LevelListScriptable List() => new()
    {
        RegularLevels =
        {
            new LevelIdWithCode { Id = "a", Code = "1x1|F", difficulty = 1 },
            new LevelIdWithCode { Id = "b", Code = "1x1|R", difficulty = 2 },
            new LevelIdWithCode { Id = "a", Code = "1x1|B", difficulty = 1 },
            new LevelIdWithCode { Id = "c", Code = "1x1|S", difficulty = 1 },
        },
        TutorialLevels = { new LevelIdWithCode { Id = "t", Code = "1x1|A" } },
    };

    /// <summary>
    /// An id that is not found gives an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData("a", "1x1|F")] // the first of two entries with one id wins
    [InlineData("c", "1x1|S")]
    [InlineData("A", "")]      // ids compare ordinally
    [InlineData("t", "")]      // tutorial entries are not regular
    public void RegularCodeById(string id, string code) =>
        Assert.Equal(code, List().GetRegularLevelCodeById(id));

    [Fact]
    public void TutorialCodeById() => Assert.Equal("1x1|A", List().GetTutorialLevelCodeById("t"));

    /// <summary>
    /// The stage is matched against difficulty, and list order and repeated ids are kept: stage 1
    /// gives a, a, c.
    /// </summary>
    [Theory]
    [InlineData(1, "a,a,c")]
    [InlineData(2, "b")]
    [InlineData(3, "a,b,a,c")] // no level of that difficulty: every regular level
    [InlineData(0, "a,b,a,c")]
    public void CandidatesByStage(int stage, string ids) =>
        Assert.Equal(ids, string.Join(",", List().GetCandidatesForStage(stage).Select(l => l.Id)));
}
