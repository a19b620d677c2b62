/*
 * Checks the game-over report as an ordered set of six named values: the keys and the joined
 * values are both compared in sequence, so a swapped pair fails.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

public class GameOverReportTests
{
    [Theory]
    [InlineData(DungeonMode.Normal, GameType.P2, 6, 1200, true, false, "Normal,P2,6,1200,1,0")]
    [InlineData(DungeonMode.Tutorial, GameType.P1, 0, 0, false, false, "Tutorial,P1,0,0,0,0")]
    public void SixParametersInOrder(DungeonMode mode, GameType type, int stage, int score, bool topStage, bool topScore, string values)
    {
        Dictionary<string, object?> report = GameOverReport.Build(mode, stage, score, type, topStage, topScore);

        Assert.Equal(new[] { "GameMode", "GameType", "StageEnded", "Score", "IsTopStage", "IsTopScore" }, report.Keys);
        Assert.Equal(values, string.Join(",", report.Values));
        // A long or a string 1 would join to the same text, so the type is checked apart.
        Assert.IsType<int>(report["IsTopStage"]);
    }
}
