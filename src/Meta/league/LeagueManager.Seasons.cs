using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

// Setting up a league, catching up on time away, and ending seasons.
public sealed partial class LeagueManager
{
    public void EndLeague() => LeagueEnd();

    public void ResetLeagues() => SetDefaultValues(_config.playerStartLeague);

    public void EndLeagueSimulatedEnd()
    {
        var now = MetaTime.UtcNow;
        int passes = LeagueSeason.SimulatedEndPasses(LeagueSeason.MinutesBetween(_leagueDataObject.LeagueLastCheckTime, now),
            _leagueDataObject.LeagueDurationInMinutes, _leagueDataObject.LeagueScoreUpdateIntervalInMinutes);
        RunPasses(passes);
        _simulation.SortLeague(now);
        LeagueEnd();
    }

    private void SetDefaultValues(int startLeague)
    {
        // The check time is stamped by the new table's sort.
        _leagueDataObject.LeagueStartTime = MetaTime.StampOver(_leagueDataObject.LeagueStartTime);
        var wrapper = GameWrapper.Instance?.GetScriptableInstance<LeagueWrapperScriptable>();
        if (wrapper != null) _leagueDataObject.LeagueNames = (string[])wrapper.leagueNames.Clone();
        _leagueDataObject.PlayersInLeague = _config.playersInLeague;
        _leagueDataObject.PromotionArea = _config.promotionArea;
        _leagueDataObject.DemotionArea = _config.demotionArea;
        _leagueDataObject.LeagueDurationInMinutes = _config.leagueDurationInMinutes;
        KeepSeasonLengthPositive();
        _leagueDataObject.PlayerLeague = Math.Clamp(startLeague, 0, Math.Max(0, _leagueDataObject.LeagueNames.Length - 1));
        CreateLeague();
    }

    // Ends in the player's score update, which writes the league file; callers need no write of their own.
    private void CreateLeague()
    {
        var profile = PlayerProfileManager.Instance;
        _simulation.CreateTable(profile?.GetPlayerNationality() ?? Nationalities.US, profile?.GetPlayerName() ?? "", MetaTime.UtcNow);
        UpdatePlayerScore(0, "League", "Reset", true);
    }

    private void CheckTimePassed()
    {
        var now = MetaTime.UtcNow;
        int interval = _leagueDataObject.LeagueScoreUpdateIntervalInMinutes;
        RunPasses(LeagueSeason.CatchUpPasses(LeagueSeason.MinutesBetween(_leagueDataObject.LeagueLastCheckTime, now), interval));
        // The sort stamps the check time, and the write after it keeps it.
        SortSaveAndAnnounce();
    }

    private void RunPasses(int passes)
    {
        for (int i = 0; i < passes; i++) _simulation.UpdateParticipantScores(false);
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
        _leagueDataObject.LeagueStartTime = MetaTime.StampOver(_leagueDataObject.LeagueStartTime);
        _simulation.SortLeague(now);
        _leagueDataObject.PlayerReward = KeepUnclaimed(_leagueDataObject.PlayerReward,
            GetLeagueReward(_leagueDataObject.PlayerStats.placement));
        LeagueSeason.ApplySeasonResult(_leagueDataObject);
        PlayerProfileManager.Instance?.SetLeagueStats(0, 0, 0);
        CreateLeague();
        leagueEndEvent?.Invoke();
    }
}
