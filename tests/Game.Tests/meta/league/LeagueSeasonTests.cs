/*
 * Checks the season rules of LeagueSeason as plain calculations, without a world, a clock or a
 * save file. Times, leagues and placements are passed in, and the results come back as return
 * values or as changes to the LeagueDataObject handed over.
 */
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.League;

public class LeagueSeasonTests
{
    /// <summary>
    /// The part of an interval left over is dropped: 250 / 120 gives 2. In the last case the
    /// quotient is about 8.3 billion, more than an int can hold, so the limit has to apply before
    /// the conversion.
    /// </summary>
    [Theory]
    [InlineData(250, 120, 2)]
    [InlineData(240, 120, 2)]    // exactly 2 x the interval
    [InlineData(100, 120, 0)]
    [InlineData(500, 0, 0)]      // an interval of 0 cannot loop without end
    [InlineData(500, -5, 0)]
    [InlineData(1e12, 120, LeagueSeason.MAX_CATCH_UP_PASSES)]
    public void EveryWholeIntervalThatPassedIsOneDriftPass(double minutes, int interval, int expected) =>
        Assert.Equal(expected, LeagueSeason.DriftPasses(minutes, interval));

    [Theory]
    [InlineData(0, 3, LeagueSeason.PROMOTED, 1)]
    [InlineData(0, 1, LeagueSeason.PROMOTED, 1)]
    [InlineData(6, 2, LeagueSeason.HELD_TOP_LEAGUE, 6)]
    [InlineData(3, 7, LeagueSeason.STAYED, 3)]      // PlayersInLeague - DemotionArea stays
    [InlineData(3, 8, LeagueSeason.RELEGATED, 2)]
    [InlineData(0, 10, LeagueSeason.STAYED, 0)]     // the lowest league keeps its players
    public void ASeasonPromotesHoldsOrRelegates(int league, int placement, int code, int newLeague)
    {
        // The placement and the league are all the rule is given here. It changes PlayerLeague in
        // place, adds the code to UncheckedPromotions and returns the same code.
        var data = new LeagueDataObject { PlayerLeague = league, PlayerStats = new LeagueEntry { placement = placement } };

        Assert.Equal(code, LeagueSeason.ApplySeasonResult(data));
        Assert.Equal(newLeague, data.PlayerLeague);
        Assert.Equal([code], data.UncheckedPromotions);
    }

    /// <summary>
    /// Rewards exist for places 1 to 3 in leagues 0 to 6; a fourth place or a league 7 gives None
    /// instead of an id outside the numbering.
    /// </summary>
    [Theory]
    [InlineData(0, 1, RewardIds.LeagueRewardFarm1)]
    [InlineData(2, 3, RewardIds.LeagueRewardSilver3)]
    [InlineData(6, 3, RewardIds.LeagueRewardLegends3)]
    [InlineData(3, 4, RewardIds.None)]
    [InlineData(7, 1, RewardIds.None)]
    public void PlacementRewardsAreNumberedByLeagueAndPlace(int league, int placement, RewardIds expected) =>
        Assert.Equal(expected, LeagueSeason.PlacementRewardId(league, placement));

    [Fact]
    public void ASeasonIsDueOnlyAfterItsWholeLength()
    {
        var start = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
        var data = new LeagueDataObject { LeagueStartTime = start.ToString("O"), LeagueDurationInMinutes = 1440 };

        // The end itself still belongs to the season: at exactly 1440 minutes it is not due, one
        // second later it is.
        Assert.False(LeagueSeason.IsDue(data, start.AddMinutes(1440)));
        Assert.True(LeagueSeason.IsDue(data, start.AddMinutes(1440).AddSeconds(1)));
        Assert.Equal(TimeSpan.FromMinutes(60), LeagueSeason.TimeLeft(data, start.AddMinutes(1380)));
    }
}
