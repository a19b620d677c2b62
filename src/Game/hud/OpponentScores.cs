namespace Quenthorn.Game.Hud;

// The made-up scores of the local leaderboard: from a floor up to a ceiling set by the player's best.
public static class OpponentScores
{
    public const int NEW_OPPONENT_FLOOR = 1000;
    public const int STEP = 50;
    private const float BEST_SCORE_REACH = 1.4f;
    private const int HEADROOM = 5000;

    // Excluded from the draw: an opponent never scores this or more from a draw.
    public static int Ceiling(int highscore) => (int)(highscore * BEST_SCORE_REACH) + HEADROOM;

    // A floor that already reaches the ceiling stays where it is.
    public static int Draw(int lowestPossible, int highscore, System.Random random)
    {
        int ceiling = Ceiling(highscore);
        int score = lowestPossible >= ceiling ? lowestPossible : random.Next(lowestPossible, ceiling);
        return score - score % STEP;
    }
}
