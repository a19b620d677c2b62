/*
 * Drives LeagueSimulation directly on a LeagueDataObject in memory to check how a table is
 * created, drifts and is sorted. A new season takes three calls in order: CreateTable,
 * UpdateParticipantScores with reset, then SortLeague, which renumbers the placements. Where
 * chance is involved the random seed is fixed first, and most results are still checked as ranges.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;

namespace Quenthorn.Game.Tests.Meta.League;

[Collection("Engine")]
public class LeagueSimulationTests
{
    private static readonly DateTime Now = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private static (LeagueDataObject data, LeagueSimulation simulation) NewLeague(LeagueConfigScriptable? config = null)
    {
        var data = new LeagueDataObject();
        // The curve gives 100 as the highest reset score in each of the leagues 0 to 6. A
        // configuration passed in by a test replaces this one completely, curve included.
        config ??= new LeagueConfigScriptable { leagueResetDefaultMaxValues = AnimationCurve.Constant(0, 6, 100) };
        return (data, new LeagueSimulation(data, config, nationality => "Bot" + (int)nationality));
    }

    private static LeagueEntry Row(int score, int placement, bool isPlayer = false) =>
        new() { score = score, placement = placement, isPlayer = isPlayer };

    [Fact]
    public void TiedRowsSwapPlacesAtEverySort()
    {
        var (data, simulation) = NewLeague();
        data.Participants = [Row(50, 1), Row(30, 2), Row(30, 3, isPlayer: true)];
        // PlayerStats is the player's row itself, so the placement and change set by the sort can
        // be read from either.
        data.PlayerStats = data.Participants[2];

        simulation.SortLeague(Now);
        Assert.Equal([50, 30, 30], data.Participants.Select(row => row.score));
        Assert.True(data.Participants[1].isPlayer);
        // The change is the old placement minus the new one: the player goes from 3 to 2 for +1,
        // the tied opponent from 2 to 3 for -1. The next sort turns the pair round again.
        Assert.Equal([0, 1, -1], data.Participants.Select(row => row.lastChange));
        Assert.Equal(2, data.PlayerStats.placement);

        simulation.SortLeague(Now);
        Assert.False(data.Participants[1].isPlayer);
        Assert.Equal(-1, data.PlayerStats.lastChange);
    }

    [Fact]
    public void ANewTableHasALeaderAfterItsResetPassAndKeepsItsInvariants()
    {
        Random.InitState(3);
        var (data, simulation) = NewLeague();

        simulation.CreateTable(Nationalities.FI, "Me", Now);
        Assert.Equal(10, data.Participants.Length);
        Assert.All(data.Participants.Where(row => !row.isPlayer), row => Assert.InRange(row.score, 2, 15));
        Assert.All(data.Participants.Where(row => !row.isPlayer), row => Assert.NotEqual(Nationalities.UNKNOWN, row.nationality));
        simulation.UpdateParticipantScores(reset: true);
        simulation.SortLeague(Now);

        // The reset pass lifts one opponent to 80 to 99 of the possible 100, far over the 2 to 15
        // of a new table. The flag is false afterwards, so that lift is used up.
        Assert.InRange(data.Participants[0].score, 80, 99);
        Assert.False(simulation.firstOpponentAfterReset);
        Assert.Single(data.Participants, row => row.isPlayer);
        Assert.Equal(Enumerable.Range(1, 10), data.Participants.Select(row => row.placement));
        Assert.Equal(data.Participants.Select(row => row.score).OrderDescending(), data.Participants.Select(row => row.score));
        Assert.Same(data.PlayerStats, data.Participants.Single(row => row.isPlayer));
    }

    [Fact]
    public void OpponentsDriftAndThePlayerRowMirrorsThePlayerStats()
    {
        Random.InitState(11);
        var config = new LeagueConfigScriptable { enemyScoreChangePercent = 100, enemyWinPercent = 0 };
        var (data, simulation) = NewLeague(config);
        var opponent = Row(40, 1);
        // Here the stats and the player's row are separate objects, so the row can hold 77, 3 and
        // 5 only if the pass copied them.
        data.PlayerStats = new LeagueEntry { score = 77, wins = 3, goalDifference = 5 };
        data.Participants = [opponent, Row(0, 2, isPlayer: true)];

        simulation.UpdateParticipantScores(reset: false);

        // 40 - 7 = 33 and 40 - 1 = 39. The goal difference starts at 0 and moves by the same
        // amount, so a score of 35 goes with -5.
        Assert.InRange(opponent.score, 33, 39);                  // a loss of 1 to 7
        Assert.Equal(opponent.score, 40 + opponent.goalDifference);
        Assert.Equal((77, 3, 5), (data.Participants[1].score, data.Participants[1].wins, data.Participants[1].goalDifference));
    }

    [Fact]
    public void WinsNeverFallOnAGain()
    {
        Random.InitState(5);
        var (_, simulation) = NewLeague();
        // A score as low as 8 still adds to the nine earlier wins instead of replacing them with a
        // smaller count.
        Assert.Equal(10, simulation.GetRandomWins(score: 8, previousWins: 9));
        Assert.InRange(simulation.GetRandomWins(score: 70, previousWins: 0), 10, 17);
    }
}
