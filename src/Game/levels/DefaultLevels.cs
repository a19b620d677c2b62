namespace Quenthorn.Game.Levels;

// Levels are drawn as rows of cells, top row first, and joined into a level code.
public static class DefaultLevels
{
    public static LevelListScriptable Create()
    {
        var list = new LevelListScriptable();
        list.RegularLevels.AddRange(DefaultLevelsEarly.Create());
        list.RegularLevels.AddRange(DefaultLevelsMiddle.Create());
        list.RegularLevels.AddRange(DefaultLevelsLate.Create());
        list.TutorialLevels.Add(Tutorial());
        return list;
    }

    public static LevelIdWithCode Drawn(string id, int difficulty, params string[] rows) => new()
    {
        Id = id,
        difficulty = difficulty,
        Code = $"{rows[0].Length}x{rows.Length}|{string.Concat(rows)}",
    };

    public const string TUTORIAL_LEVEL_ID = "tutorial";

    // A corridor walked upwards from the entrance: the companion's fall, the welcome, one bat, the exit.
    private static LevelIdWithCode Tutorial() =>
        Drawn(TUTORIAL_LEVEL_ID, 0,
            "WWWWWWWWW",
            "WFFFXFFFW",
            "WFPFFFFFW",
            "WGFF1FFGW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WRFFFFFBW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WGFFFFFGW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WBFFFFFRW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WGFFFFFGW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WFFFFFFFW",
            "WFFFAFFFW",
            "WFFFFFFFW",
            "WWWWWWWWW");
}
