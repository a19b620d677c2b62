using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

// Season arithmetic: when a season is due, how many drift passes an absence earns, and the result of a season.
public static class LeagueSeason
{
    public const int PROMOTED = 1;
    public const int HELD_TOP_LEAGUE = 2;
    public const int STAYED = 0;
    public const int RELEGATED = -1;

    // 1000 passes of two hours are months of absence; a clock jump of years must not stall the start-up.
    public const int MAX_CATCH_UP_PASSES = 1000;

    public static double MinutesBetween(string? fromText, DateTime nowUtc) =>
        MetaTime.TryParseUtc(fromText, out var from) ? (nowUtc - from).TotalMinutes : 0;

    public static bool IsDue(LeagueDataObject data, DateTime nowUtc) =>
        MinutesBetween(data.LeagueStartTime, nowUtc) > data.LeagueDurationInMinutes;

    public static TimeSpan TimeLeft(LeagueDataObject data, DateTime nowUtc)
    {
        MetaTime.TryParseUtc(data.LeagueStartTime, out var start);
        return start.AddMinutes(data.LeagueDurationInMinutes) - nowUtc;
    }

    /// <summary>One drift pass for each whole interval that passed.</summary>
    public static int DriftPasses(double minutes, int intervalMinutes) =>
        intervalMinutes <= 0 || minutes < intervalMinutes ? 0 : (int)Math.Min(Math.Floor(minutes / intervalMinutes), MAX_CATCH_UP_PASSES);

    /// <summary>The last season boundary at or before now: seasons follow one another from the first
    /// start, so a season that ended while the game was closed hands over at the same moment as an open one.</summary>
    public static DateTime LastBoundary(LeagueDataObject data, DateTime nowUtc)
    {
        MetaTime.TryParseUtc(data.LeagueStartTime, out var start);
        double seasons = Math.Max(1, Math.Floor((nowUtc - start).TotalMinutes / data.LeagueDurationInMinutes));
        double minutes = Math.Min(seasons * data.LeagueDurationInMinutes, (nowUtc - start).TotalMinutes);
        return start.AddMinutes(minutes);
    }

    public static int ApplySeasonResult(LeagueDataObject data)
    {
        int placement = data.PlayerStats.placement;
        int lastLeague = Math.Max(0, data.LeagueNames.Length - 1);
        int code = STAYED;
        if (placement <= data.PromotionArea)
        {
            code = data.PlayerLeague >= lastLeague ? HELD_TOP_LEAGUE : PROMOTED;
            data.PlayerLeague = Math.Min(data.PlayerLeague + 1, lastLeague);
        }
        else if (placement > data.PlayersInLeague - data.DemotionArea)
        {
            code = data.PlayerLeague > 0 ? RELEGATED : STAYED;
            data.PlayerLeague = Math.Max(data.PlayerLeague - 1, 0);
        }
        data.UncheckedPromotions = [.. data.UncheckedPromotions, code];
        return code;
    }

    public static RewardIds PlacementRewardId(int league, int placement)
    {
        bool rewarded = league >= 0 && league <= 6 && placement >= 1 && placement <= 3;
        return rewarded ? RewardIds.LeagueRewardFarm1 + 3 * league + placement - 1 : RewardIds.None;
    }
}
