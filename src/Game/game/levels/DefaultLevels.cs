/*
 * Assembles the default level list from the early, middle and late sets, in that order, plus one
 * tutorial level. Drawn turns a picture into the size-and-cells code that LevelCodeParser reads.
 */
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

    /// <summary>
    /// The width comes from the first row alone, so at least one row is required and all must be
    /// equally long, or cells shift or the parser's length check fails. The tutorial's 12 rows of
    /// 11 give "11x12|" and 132 cells.
    /// </summary>
    public static LevelIdWithCode Drawn(string id, int difficulty, params string[] rows) => new()
    {
        Id = id,
        difficulty = difficulty,
        Code = $"{rows[0].Length}x{rows.Length}|{string.Concat(rows)}",
    };

    private static LevelIdWithCode Tutorial() =>
        Drawn("tutorial", 0,
            "WWWWWWWWWWW",
            "WFFFFXFFFFW",
            "WFFFFFFFFFW",
            "WFGFFFFFGFW",
            "WFFFF1FFFFW",
            "WFFFFFFFFFW",
            "WFRFFFFFBFW",
            "WFFFFPFFFFW",
            "WFFFFFFFFFW",
            "WFFFFAFFFFW",
            "WFFFFFFFFFW",
            "WWWWWWWWWWW");
}
