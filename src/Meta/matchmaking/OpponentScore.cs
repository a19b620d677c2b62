namespace Quenthorn.Meta.Matchmaking;

// The made-up opponent's score for the match: a run like a typical player's, so that a typical run
// wins about half its matches and a good one most.
public static class OpponentScore
{
    public const int LOWEST = 600;
    public const int HIGHEST = 1350;

    public static int Draw() => Random.Range(LOWEST, HIGHEST + 1);
}
