/*
 * Saved state of the league: its rules, the player's league and entry, the participants and two
 * times kept as text. The player count, areas and duration start at the same values as the
 * built-in league config.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

public sealed class LeagueDataObject
{
    /// <summary>
    /// Seven names, matching the seven reset bounds in DefaultLeagueCatalog, from Farm at 3000 to
    /// Legends at 25000.
    /// </summary>
    public string[] LeagueNames { get; set; } = ["Farm", "Bronze", "Silver", "Gold", "Platinum", "Diamond", "Legends"];
    public int PlayersInLeague { get; set; } = 10;
    public int PromotionArea { get; set; } = 3;
    public int DemotionArea { get; set; } = 3;
    public int LeagueDurationInMinutes { get; set; } = 1440;
    public int LeagueScoreUpdateIntervalInMinutes { get; set; } = 120;
    public int PlayerLeague { get; set; }
    public LeagueEntry PlayerStats { get; set; } = new();
    public LeagueEntry[] Participants { get; set; } = [];
    public string LeagueStartTime { get; set; } = MetaTime.EARLIEST_TEXT;
    public string LeagueLastCheckTime { get; set; } = MetaTime.EARLIEST_TEXT;
    public int[] UncheckedPromotions { get; set; } = [];
    public RewardConfigScriptable? PlayerReward { get; set; }
}
