/*
 * The saved state of the league: its rules, the table, the clock stamps and results still to be
 * shown or claimed. LeagueManager loads one instance and shares it with the simulation and the
 * League page, so a change made by one is seen by all. FillMissing and CheckValues repair what a
 * save may lack or hold out of range.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

public sealed class LeagueDataObject : IFilledOnLoad, ICheckedOnLoad
{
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
    /// <summary>
    /// Season results not yet shown, newest last; LeagueManager.GetPromotion takes the last and
    /// empties the list.
    /// </summary>
    public int[] UncheckedPromotions { get; set; } = [];
    /// <summary>
    /// An unclaimed reward stays here across seasons and is combined with the next one earned.
    /// </summary>
    public RewardConfigScriptable? PlayerReward { get; set; }

    // Missing parts of a saved table are read as empty, so the table is set up anew instead of failing.
    public bool FillMissing()
    {
        // Must be worked out before the assignments below, which remove the nulls it looks for.
        bool missing = LeagueNames == null || PlayerStats == null || Participants == null || UncheckedPromotions == null
            || Participants.Any(row => row == null);
        LeagueNames ??= new LeagueDataObject().LeagueNames;
        PlayerStats ??= new LeagueEntry();
        // One null row discards the whole table; LeagueManager then finds it empty and sets up a
        // new one.
        Participants = Participants == null || Participants.Any(row => row == null) ? [] : Participants;
        UncheckedPromotions ??= [];
        return missing;
    }

    // The league index, the season length and the catch-up interval are checked by the manager, which knows the configured ones.
    public void CheckValues(SavedValueCheck check)
    {
        // Checked first because the result is the upper bound for both areas below.
        PlayersInLeague = check.InRange(PlayersInLeague, 1, 1000, nameof(PlayersInLeague));
        PromotionArea = check.InRange(PromotionArea, 0, PlayersInLeague, nameof(PromotionArea));
        DemotionArea = check.InRange(DemotionArea, 0, PlayersInLeague, nameof(DemotionArea));
        if (LeagueStartTime != null) LeagueStartTime = check.Time(LeagueStartTime, nameof(LeagueStartTime));
        if (LeagueLastCheckTime != null) LeagueLastCheckTime = check.Time(LeagueLastCheckTime, nameof(LeagueLastCheckTime));
    }
}
