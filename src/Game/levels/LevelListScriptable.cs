/*
 * Holds the designed levels in two lists and finds them by id or by stage.
 */
namespace Quenthorn.Game.Levels;

public sealed class LevelListScriptable
{
    public List<LevelIdWithCode> TutorialLevels { get; set; } = new();
    public List<LevelIdWithCode> RegularLevels { get; set; } = new();

    public string GetRegularLevelCodeById(string id) => FindCode(RegularLevels, id);

    public string GetTutorialLevelCodeById(string id) => FindCode(TutorialLevels, id);

    // A stage beyond the deepest designed difficulty draws from the whole list.
    public List<LevelIdWithCode> GetCandidatesForStage(int stage)
    {
        // Both branches give a new list, so a caller may remove entries without changing
        // RegularLevels.
        List<LevelIdWithCode> matching = RegularLevels.FindAll(level => level.difficulty == stage);
        return matching.Count > 0 ? matching : new List<LevelIdWithCode>(RegularLevels);
    }

    /// <summary>
    /// The first exact, case-sensitive match counts; an unknown id gives an empty string, not null.
    /// </summary>
    private static string FindCode(List<LevelIdWithCode> levels, string id) =>
        levels.Find(level => string.Equals(level.Id, id, StringComparison.Ordinal))?.Code ?? "";
}
