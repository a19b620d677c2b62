namespace Quenthorn.Meta.League;

// Built-in league tuning: one-day seasons of ten, three up and three down. Seeded runs score about
// 650 (stage 3 or so), and a typical day is eight runs (energy for five, refilled for three more),
// some 5200 points: a new Farm table spreads its opponents up to 10000, so typical play sits in the
// middle and promotion wants half as much again. The bound grows with the league as runs get deeper.
// A gaining opponent may pass the player by up to one typical run.
public static class DefaultLeagueCatalog
{
    private static readonly float[] ResetMaximumByLeague = [10000, 15000, 21500, 30000, 41500, 58500, 83000];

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
        highestIncreasePossible = 650,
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
