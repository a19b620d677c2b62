/*
 * Moves the player's league standing on demand, for testing. Raise and Lower read the current
 * totals from the player profile, add or subtract, and hand complete new totals to LeagueManager,
 * which sorts, saves and announces the table. Without a profile or a league manager the controls
 * change nothing.
 */
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.League;

/// <summary>Developer controls that move the player's league score and end or reset the league.</summary>
public sealed class DebugLeagues : ScriptBehaviour
{
    public void IncreasePlayerScoreLittle() => Raise(Config.lowestScorePossible, 1, 3, "Little");

    public void IncreasePlayerScoreALot() => Raise(Config.highestIncreasePossible, 3, 7, "A lot");

    public void DecreasePlayerScore() => Lower(Random.Range(1, 8), "Decrease A little");

    public void DecreasePlayerScoreALot() => Lower(Random.Range(8, 24), "Decrease A lot");

    public void EndLeague() => LeagueManager.Instance?.EndLeague();

    public void ResetLeages() => LeagueManager.Instance?.ResetLeagues();

    private static LeagueConfigScriptable Config =>
        GameWrapper.Instance?.GetScriptableInstance<LeagueConfigScriptable>() ?? new LeagueConfigScriptable();

    /// <summary>
    /// The amounts are added to the profile's totals: a score of 100 raised by 2 is sent as 102.
    /// With single value scoring, wins and goalDifference go unused.
    /// </summary>
    private static void Raise(int score, int wins, int goalDifference, string fromId)
    {
        var profile = PlayerProfileManager.Instance;
        if (profile == null) return;
        if (Config.useSingleValueScore) LeagueManager.Instance?.UpdatePlayerScore(profile.GetPlayerScore() + score, "Debug", fromId, false);
        else Update(profile.GetPlayerScore() + score, profile.GetPlayerWins() + wins, profile.GetPlayerGoalDifference() + goalDifference, fromId);
    }

    /// <summary>
    /// Takes the same amount from score and goal difference and leaves wins alone. There is no
    /// floor here, so a score of 3 lowered by 5 is sent as -2.
    /// </summary>
    private static void Lower(int by, string fromId)
    {
        var profile = PlayerProfileManager.Instance;
        if (profile == null) return;
        Update(profile.GetPlayerScore() - by, profile.GetPlayerWins(), profile.GetPlayerGoalDifference() - by, fromId);
    }

    private static void Update(int score, int wins, int goalDifference, string fromId) =>
        LeagueManager.Instance?.UpdatePlayerScore(score, wins, goalDifference, "Debug", fromId, false);
}
