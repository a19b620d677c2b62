/*
 * Carries progress, leaderboard data and settings, with the starting values of a new record.
 * Renaming a property changes its key, so values saved under the old name would no longer be
 * found.
 */
namespace Quenthorn.Game.Run;

// The record of the "KavriGame" save file; the property names are its keys.
public sealed class KavriGameDataObject
{
    private const int LEADERBOARD_OPPONENTS = 10;

    public int Highscore { get; set; }
    public int LevelsCompleted { get; set; }
    public int RunsDone { get; set; }
    /// <summary>
    /// The ten names start as null, so readers must expect null entries.
    /// </summary>
    public string?[] OpponentNames { get; set; } = new string?[LEADERBOARD_OPPONENTS];
    public int[] OpponentFlagIds { get; set; } = new int[LEADERBOARD_OPPONENTS];
    public int[] OpponentScores { get; set; } = new int[LEADERBOARD_OPPONENTS];
    /// <summary>
    /// One entry longer than the opponent arrays: 10 + 1 gives 11.
    /// </summary>
    public int[] PlayerPosition { get; set; } = new int[LEADERBOARD_OPPONENTS + 1];
    public bool P2TutorialShown { get; set; }
    public List<string> celebratedProgressionItems { get; set; } = new();
    public int TopStage { get; set; }
    public bool HapticsEnabled { get; set; } = true;
    public bool SoundsEnabled { get; set; } = true;
}
