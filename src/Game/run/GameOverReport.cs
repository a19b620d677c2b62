namespace Quenthorn.Game.Run;

// The parameters of the "GameOver" analytics event, in the order the services receive them.
public static class GameOverReport
{
    public const string EVENT_NAME = "GameOver";

    public static Dictionary<string, object?> Build(DungeonMode gameMode, int stageEnded, int score,
        GameType gameType, bool topStage, bool topScore) => new()
    {
        ["GameMode"] = gameMode.ToString(),
        ["GameType"] = gameType.ToString(),
        ["StageEnded"] = stageEnded,
        ["Score"] = score,
        ["IsTopStage"] = topStage ? 1 : 0,
        ["IsTopScore"] = topScore ? 1 : 0,
    };
}
