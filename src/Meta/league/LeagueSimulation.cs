/*
 * Works in place on a LeagueDataObject to play the part of the opponents. CreateTable seeds a new
 * table around a player at score 0. UpdateParticipantScores then runs one drift pass, in which the
 * player's row mirrors PlayerStats and opponents gain, lose or stand still by chance. A pass does
 * not reorder rows, so SortLeague has to follow before placements match scores. Unless a single
 * value is kept, an opponent's score equals 3 * wins + goalDifference.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.League;

// The generated opponents: their first scores, the drift of their scores and wins, and the table order.
public sealed class LeagueSimulation
{
    private readonly LeagueDataObject _data;
    private readonly LeagueConfigScriptable _config;
    private readonly Func<Nationalities, string> _fakeName;

    // Set by a new table: the first opponent met by the next pass always gains, which gives the table a leader.
    public bool firstOpponentAfterReset;

    public LeagueSimulation(LeagueDataObject data, LeagueConfigScriptable config, Func<Nationalities, string> fakeName)
    {
        _data = data;
        _config = config;
        _fakeName = fakeName;
    }

    public void CreateTable(Nationalities playerNationality, string playerName, DateTime nowUtc)
    {
        var player = new LeagueEntry(playerNationality, playerName, 0, true);
        // Must be set before opponents are created, because their scores and wins are drawn around
        // it. The table row and PlayerStats are one object here.
        _data.PlayerStats = player;
        var table = new List<LeagueEntry> { player };
        for (int i = 1; i < Math.Max(1, _data.PlayersInLeague); i++)
            table.Add(CreateEntry(table.Count));
        _data.Participants = table.ToArray();
        _data.LeagueLastCheckTime = MetaTime.ToText(nowUtc);
        SortLeague(nowUtc);
        // The first sort compares against provisional placements, so the movement it notes for the
        // player is no real one and is cleared.
        _data.PlayerStats.lastChange = 0;
        firstOpponentAfterReset = true;
    }

    public LeagueEntry CreateEntry(int rowsBefore)
    {
        var nationality = RandomNationality.Draw();
        int score = GetRandomScore(_config.lowestScorePossible, false);
        // A league of one value shows the score alone: no wins or goal difference are made up beside it.
        int wins = _config.useSingleValueScore ? 0 : GetRandomWins(score, 1);
        return new LeagueEntry(nationality, _fakeName(nationality), score, false)
        {
            wins = wins,
            goalDifference = _config.useSingleValueScore ? 0 : score - 3 * wins,
            placement = rowsBefore,
        };
    }

    /// <summary>
    /// Draws from lowest up to, but not including, highest; the league curve scales the result
    /// last. With player score 10 and headroom 20, a lowest of 5 draws 5 to 29, while 40 lifts
    /// highest to 60 and draws 40 to 59.
    /// </summary>
    public int GetRandomScore(int lowest, bool reset)
    {
        int player = _data.PlayerStats.score;
        int league = _data.PlayerLeague;
        int headroom = _config.highestIncreasePossible;
        int highest = player + headroom;
        if (reset)
        {
            highest = _config.leagueResetDefaultMaxValues == null ? highest : (int)_config.leagueResetDefaultMaxValues.Evaluate(league);
            // With a curve value of 100, the leader draws from 80 to 99.
            if (firstOpponentAfterReset) lowest = (int)(highest * 0.8f);
        }
        if (lowest >= highest) highest = lowest + headroom;
        int score = Random.Range(lowest, highest);
        return _config.leagueScoreMultiplier == null ? score : (int)(_config.leagueScoreMultiplier.Evaluate(league) * score);
    }

    /// <summary>
    /// Score 40 gives 5 to 10 wins. If the player has 20, that is below 15 and is replaced by a
    /// draw from 15 to 25. The result exceeds previousWins by at least one.
    /// </summary>
    public int GetRandomWins(int score, int previousWins)
    {
        int wins = score / Between(4, 7);
        int playerWins = _data.PlayerStats.wins;
        if (wins < playerWins - 5) wins = playerWins + Between(-5, 5);
        return wins > previousWins ? wins : previousWins + 1;
    }

    public void UpdateParticipantScores(bool reset)
    {
        foreach (var row in _data.Participants)
        {
            if (row.isPlayer) MirrorPlayer(row);
            else DriftOpponent(row, reset);
        }
    }

    /// <summary>The player's rows take the player's score (and, unless one value is kept, wins and goal difference).</summary>
    public void MirrorPlayer()
    {
        foreach (var row in _data.Participants)
            if (row.isPlayer) MirrorPlayer(row);
    }

    // A stable ascending sort reversed: equal scores swap places at every sort.
    public void SortLeague(DateTime nowUtc)
    {
        var table = _data.Participants.OrderBy(row => row.score).Reverse().ToArray();
        _data.Participants = table;
        for (int i = 0; i < table.Length; i++)
        {
            var row = table[i];
            int placement = i + 1;
            // Compared before placement is overwritten: moving from 5 to 3 gives 1, from 3 to 5
            // gives -1.
            row.lastChange = row.placement > placement ? 1 : row.placement < placement ? -1 : 0;
            row.placement = placement;
            if (!row.isPlayer) continue;
            _data.PlayerStats.lastChange = row.lastChange;
            _data.PlayerStats.placement = placement;
        }
    }

    private void MirrorPlayer(LeagueEntry row)
    {
        row.score = _data.PlayerStats.score;
        if (_config.useSingleValueScore) return;
        row.wins = _data.PlayerStats.wins;
        row.goalDifference = _data.PlayerStats.goalDifference;
    }

    private void DriftOpponent(LeagueEntry row, bool reset)
    {
        if (!PercentTest(_config.enemyScoreChangePercent) && !firstOpponentAfterReset) return;
        bool gain = PercentTest(_config.enemyWinPercent) || firstOpponentAfterReset;
        if (gain) Gain(row, reset);
        else Lose(row);
    }

    private void Gain(LeagueEntry row, bool reset)
    {
        row.score = GetRandomScore(row.score, reset);
        if (!_config.useSingleValueScore)
        {
            row.wins = GetRandomWins(row.score, row.wins);
            row.goalDifference = row.score - 3 * row.wins;
        }
        // Cleared only after GetRandomScore has read it, so just one opponent gets the forced
        // gain.
        firstOpponentAfterReset = false;
    }

    private void Lose(LeagueEntry row)
    {
        int loss = Between(1, 7);
        row.score -= loss;
        // Wins stay as they are, so the goal difference takes the whole loss.
        if (!_config.useSingleValueScore) row.goalDifference -= loss;
    }

    /// <summary>
    /// The draw is 0 to 99, so 30 passes on 0 to 29, 0 never passes and 100 does so every time.
    /// </summary>
    private static bool PercentTest(float percent) => percent > Random.Range(0, 100);

    private static int Between(int lowest, int highest) => Random.Range(lowest, highest + 1);
}
