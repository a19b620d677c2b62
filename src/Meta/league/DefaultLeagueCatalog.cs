namespace Quenthorn.Meta.League;

// Built-in league tuning: one-day seasons of ten, three up and three down, ranked by score alone.
// The seeded test bot's runs score about 970 (a tenth of them 1440 or more), and the league score is
// the season's runs added up. A new table spreads its opponents up to 6000, so third place wants four
// or five runs, and its leader sits at 80 to 100 % of the league's bound, which ten strong runs reach.
// Opponents change seldom (one pass in 33), and every league's draws are larger than the one below.
// LeagueFiguresTests prints what this gives over 30 seasons of play.
public static class DefaultLeagueCatalog
{
    private static readonly float[] ResetMaximumByLeague = [12000, 14000, 16500, 19000, 22000, 25000, 29000];
    private static readonly float[] ScoreScaleByLeague = [1f, 1.15f, 1.3f, 1.45f, 1.6f, 1.8f, 2f];

    public static LeagueConfigScriptable CreateLeagueConfig() => new()
    {
        playersInLeague = 10,
        playersInSimpleView = 4,
        promotionArea = 3,
        demotionArea = 3,
        leagueDurationInMinutes = 1440,
        playerStartLeague = 0,
        useSingleValueScore = true,
        leagueResetDefaultMaxValues = Curve(ResetMaximumByLeague),
        leagueScoreMultiplier = Curve(ScoreScaleByLeague),
        lowestScorePossible = 2,
        highestIncreasePossible = 6000,
        enemyScoreChangePercent = 3,
        enemyWinPercent = 75,
    };

    private static AnimationCurve Curve(float[] byLeague) =>
        new(byLeague.Select((value, league) => new Keyframe(league, value)).ToArray());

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
