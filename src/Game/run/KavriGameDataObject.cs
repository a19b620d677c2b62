/*
 * Keeps the player's saved progress, settings and leaderboard as plain properties, whose initial
 * values are what a fresh record starts with. FillMissing brings the lists back to their fixed
 * lengths after loading, and CheckValues passes the four single numbers through the save
 * framework's check.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Run;

// The record of the "KavriGame" save file; the property names are its keys.
public sealed class KavriGameDataObject : ICheckedOnLoad
{
    private const int LEADERBOARD_OPPONENTS = 10;

    public int Highscore { get; set; }
    public int LevelsCompleted { get; set; }
    public int RunsDone { get; set; }
    public string?[] OpponentNames { get; set; } = new string?[LEADERBOARD_OPPONENTS];
    public int[] OpponentFlagIds { get; set; } = new int[LEADERBOARD_OPPONENTS];
    public int[] OpponentScores { get; set; } = new int[LEADERBOARD_OPPONENTS];
    /// <summary>
    /// One slot longer than the opponent lists, 11 against 10, and FillMissing keeps it so.
    /// </summary>
    public int[] PlayerPosition { get; set; } = new int[LEADERBOARD_OPPONENTS + 1];
    public bool P2TutorialShown { get; set; }
    public List<string> celebratedProgressionItems { get; set; } = new();
    public int TopStage { get; set; }
    public bool HapticsEnabled { get; set; } = true;
    public bool SoundsEnabled { get; set; } = true;

    // A damaged file may hold null or short lists; the leaderboard expects its fixed slots, so
    // missing ones are added empty and the entries that are there are kept.
    internal bool FillMissing()
    {
        // Tested before the lists are replaced, since afterwards every length fits. A null list
        // gives a null length, which differs from the number and so counts as damaged; a list that
        // is too long counts too.
        bool damaged = OpponentNames?.Length != LEADERBOARD_OPPONENTS || OpponentFlagIds?.Length != LEADERBOARD_OPPONENTS
                       || OpponentScores?.Length != LEADERBOARD_OPPONENTS || PlayerPosition?.Length != LEADERBOARD_OPPONENTS + 1
                       || celebratedProgressionItems == null;
        OpponentNames = Sized(OpponentNames, LEADERBOARD_OPPONENTS);
        OpponentFlagIds = Sized(OpponentFlagIds, LEADERBOARD_OPPONENTS);
        OpponentScores = Sized(OpponentScores, LEADERBOARD_OPPONENTS);
        PlayerPosition = Sized(PlayerPosition, LEADERBOARD_OPPONENTS + 1);
        celebratedProgressionItems ??= new();
        return damaged;
    }

    private static T[] Sized<T>(T[]? saved, int length)
    {
        var sized = new T[length];
        // With 7 saved entries and a length of 10, 7 are copied and 3 keep the type's default; of
        // 12 saved, the last 2 are dropped.
        if (saved != null) Array.Copy(saved, sized, Math.Min(saved.Length, length));
        return sized;
    }

    public void CheckValues(SavedValueCheck check)
    {
        Highscore = check.Count(Highscore, nameof(Highscore));
        LevelsCompleted = check.Count(LevelsCompleted, nameof(LevelsCompleted));
        RunsDone = check.Count(RunsDone, nameof(RunsDone));
        TopStage = check.Count(TopStage, nameof(TopStage));
    }
}
