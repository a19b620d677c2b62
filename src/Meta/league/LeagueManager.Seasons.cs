using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

// Setting up a league, catching up on time away, and ending seasons.
public sealed partial class LeagueManager
{
    public void EndLeague() => LeagueEnd();

    public void ResetLeagues() => SetDefaultValues(_config.playerStartLeague);

    // Plays out the drift of the rest of the season, then ends it.
    public void EndLeagueSimulatedEnd()
    {
        MetaTime.TryParseUtc(_leagueDataObject.LeagueStartTime, out var start);
        CatchUp(start.AddMinutes(_leagueDataObject.LeagueDurationInMinutes));
        LeagueEnd();
    }

    private void SetDefaultValues(int startLeague)
    {
        // The new table's drift counts from now.
        _leagueDataObject.LeagueStartTime = MetaTime.StampOver(_leagueDataObject.LeagueStartTime);
        var wrapper = GameWrapper.Instance?.GetScriptableInstance<LeagueWrapperScriptable>();
        if (wrapper != null) _leagueDataObject.LeagueNames = (string[])wrapper.leagueNames.Clone();
        _leagueDataObject.PlayersInLeague = _config.playersInLeague;
        _leagueDataObject.PromotionArea = _config.promotionArea;
        _leagueDataObject.DemotionArea = _config.demotionArea;
        _leagueDataObject.LeagueDurationInMinutes = _config.leagueDurationInMinutes;
        KeepSeasonLengthPositive();
        _leagueDataObject.PlayerLeague = Math.Clamp(startLeague, 0, Math.Max(0, _leagueDataObject.LeagueNames.Length - 1));
        CreateLeague(MetaTime.UtcNow);
    }

    // Ends in the player's score update, which writes the league file; callers need no write of their own.
    private void CreateLeague(DateTime driftFromUtc)
    {
        var profile = PlayerProfileManager.Instance;
        _simulation.CreateTable(profile?.GetPlayerNationality() ?? Nationalities.US, profile?.GetPlayerName() ?? "", driftFromUtc);
        UpdatePlayerScore(0, "League", "Reset", true);
    }

    // The time away drifts the table up to the season's end at most; what came after belongs to the next season.
    private void CatchUpAtLaunch()
    {
        var now = MetaTime.UtcNow;
        CatchUp(LeagueSeason.IsDue(_leagueDataObject, now) ? LeagueSeason.LastBoundary(_leagueDataObject, now) : now);
        SortSaveAndAnnounce();
    }

    /// <summary>One drift pass for each whole interval since the last one, up to <paramref name="untilUtc"/>:
    /// the same passes whether the game was open all along or closed and opened again. Returns the passes run.</summary>
    private int CatchUp(DateTime untilUtc)
    {
        var data = _leagueDataObject;
        if (!MetaTime.TryParseUtc(data.LeagueLastCheckTime, out var last))
        {
            data.LeagueLastCheckTime = MetaTime.ToText(untilUtc);
            return 0;
        }
        int interval = data.LeagueScoreUpdateIntervalInMinutes;
        int passes = LeagueSeason.DriftPasses((untilUtc - last).TotalMinutes, interval);
        for (int i = 0; i < passes; i++) _simulation.UpdateParticipantScores(false);
        // The part of an interval not yet passed counts toward the next pass; a clock set back moves nothing.
        if (passes > 0)
            data.LeagueLastCheckTime = MetaTime.ToText(passes >= LeagueSeason.MAX_CATCH_UP_PASSES ? untilUtc : last.AddMinutes((double)passes * interval));
        return passes;
    }

    private void DriftNow()
    {
        if (CatchUp(MetaTime.UtcNow) > 0) SortSaveAndAnnounce();
    }

    private double SecondsToNextDrift()
    {
        if (!MetaTime.TryParseUtc(_leagueDataObject.LeagueLastCheckTime, out var last)) return 0;
        return Math.Truncate((last.AddMinutes(_leagueDataObject.LeagueScoreUpdateIntervalInMinutes) - MetaTime.UtcNow).TotalSeconds + 1);
    }

    private void CheckLeagueTimer()
    {
        if (LeagueSeason.IsDue(_leagueDataObject, MetaTime.UtcNow)) LeagueEnd();
    }

    private double SecondsToSeasonEnd() => Math.Truncate(GetLeagueTimeLeft().TotalSeconds + 1);

    // A reward of an earlier season that was never claimed rides along with this season's, or stays alone.
    private static RewardConfigScriptable? KeepUnclaimed(RewardConfigScriptable? unclaimed, RewardConfigScriptable? earned)
    {
        if (earned == null) return unclaimed;
        return unclaimed == null ? (RewardConfigScriptable)earned.Clone() : earned.PlusAmountsOf(unclaimed);
    }

    private void LeagueEnd()
    {
        var now = MetaTime.UtcNow;
        // A season ended by its timer hands over at its boundary, whenever the game noticed; the debug end, now.
        var end = LeagueSeason.IsDue(_leagueDataObject, now) ? LeagueSeason.LastBoundary(_leagueDataObject, now) : now;
        CatchUp(end);
        _leagueDataObject.LeagueStartTime = end < now ? MetaTime.ToText(end) : MetaTime.StampOver(_leagueDataObject.LeagueStartTime);
        _simulation.SortLeague(now);
        _leagueDataObject.PlayerReward = KeepUnclaimed(_leagueDataObject.PlayerReward,
            GetLeagueReward(_leagueDataObject.PlayerStats.placement));
        LeagueSeason.ApplySeasonResult(_leagueDataObject);
        PlayerProfileManager.Instance?.SetLeagueStats(0, 0, 0);
        CreateLeague(end);
        // The new season's own time so far, when the old one ended while the game was closed.
        if (CatchUp(now) > 0) SortSaveAndAnnounce();
        leagueEndEvent?.Invoke();
    }
}
