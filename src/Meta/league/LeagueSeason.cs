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

    // One pass for each k = 1, 2, ... while minutes - k * interval > 0.
    public static int CatchUpPasses(double minutesAway, int intervalMinutes) =>
        PassesWhilePositive(minutesAway - intervalMinutes, intervalMinutes);

    // One pass for each j = 0, 1, ... while (duration - minutes - interval) - j * interval > 0.
    public static int SimulatedEndPasses(double minutesSinceCheck, int durationMinutes, int intervalMinutes) =>
        PassesWhilePositive(durationMinutes - minutesSinceCheck - intervalMinutes, intervalMinutes);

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

    // Counts the passes of "first; while first - j * interval > 0" without looping, so an interval of 0
    // or less, or a huge absence, ends at once.
    private static int PassesWhilePositive(double first, int intervalMinutes)
    {
        if (first <= 0) return 0;
        if (intervalMinutes <= 0) return 0;
        double passes = Math.Ceiling(first / intervalMinutes);
        return (int)Math.Min(passes, MAX_CATCH_UP_PASSES);
    }
}
