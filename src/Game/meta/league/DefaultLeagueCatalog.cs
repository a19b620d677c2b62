namespace Quenthorn.Meta.League;

// Built-in league tuning: one-day seasons of ten, three up and three down. The reset bound sets the
// leader's score in a new table and grows with the league, so higher leagues need more runs to win.
// A kill scores 50 to 200 times a multiplier of up to 5, so one run scores in the thousands: the Farm
// leader takes two or three good runs to pass, the Legends leader a day of play.
public static class DefaultLeagueCatalog
{
    private static readonly float[] ResetMaximumByLeague = [3000, 4500, 6500, 9000, 12500, 17500, 25000];

    public static LeagueConfigScriptable CreateLeagueConfig() => new()
    {
        playersInLeague = 10,
        playersInSimpleView = 4,
        promotionArea = 3,
        demotionArea = 3,
        leagueDurationInMinutes = 1440,
        playerStartLeague = 0,
        leagueResetDefaultMaxValues = new AnimationCurve(ResetMaximumByLeague.Select((max, league) => new Keyframe(league, max)).ToArray()),
        lowestScorePossible = 2,
        highestIncreasePossible = 16,
        enemyScoreChangePercent = 10,
        enemyWinPercent = 75,
    };

    public static LeagueWrapperScriptable CreateLeagueWrapper() => new()
    {
        placementIncreased = "league_up",
        placementDecreased = "league_down",
        placementStayedSame = "league_same",
        farmTrophy = "trophy_farm",
        bronzeTrophy = "trophy_bronze",
        silverTrophy = "trophy_silver",
        goldTrophy = "trophy_gold",
        platinumTrophy = "trophy_platinum",
        diamondTrophy = "trophy_diamond",
        legendsTrophy = "trophy_legends",
    };
}
