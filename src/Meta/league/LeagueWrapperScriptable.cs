/*
 * Data record with seven league names and seven matching trophy strings in the same order, plus
 * strings for a placement that rose, fell or stayed; the strings may be null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.League;

public sealed class LeagueWrapperScriptable : ScriptableRecord
{
    public string[] leagueNames = ["Farm", "Bronze", "Silver", "Gold", "Platinum", "Diamond", "Legends"];
    public string? placementIncreased;
    public string? placementDecreased;
    public string? placementStayedSame;
    public string? farmTrophy;
    public string? bronzeTrophy;
    public string? silverTrophy;
    public string? goldTrophy;
    public string? platinumTrophy;
    public string? diamondTrophy;
    public string? legendsTrophy;
}
