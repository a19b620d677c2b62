/*
 * Holds the league's tuning; setting up a table copies its sizes, areas and season length into the
 * saved data, so later changes to those reach a running league with its next setup.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.League;

public sealed class LeagueConfigScriptable : ScriptableRecord
{
    /// <summary>
    /// When true, each start discards the saved table and sets up a new one.
    /// </summary>
    public bool useDefaultValues;
    public bool useSingleValueScore;
    public int playersInLeague = 10;
    public int playersInSimpleView = 4;
    public int promotionArea = 3;
    public int demotionArea = 3;
    public int leagueDurationInMinutes = 1;
    public int playerStartLeague;
    public AnimationCurve? leagueScoreMultiplier;
    public AnimationCurve? leagueResetDefaultMaxValues;
    public int lowestScorePossible = 2;
    public int highestIncreasePossible = 16;
    public float enemyScoreChangePercent = 10f;
    public float enemyWinPercent = 75f;
}
