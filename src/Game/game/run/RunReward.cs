namespace Quenthorn.Game.Run;

// The reward of a one-player run by the last stage started.
public static class RunReward
{
    public const int MATCH_REWARD_1 = 3000;
    public const int MATCH_REWARD_2 = 3001;
    public const int MATCH_REWARD_3 = 3002;
    public const int MATCH_REWARD_4 = 3003;

    public static int ForDepth(int stage) => stage switch
    {
        <= 1 => MATCH_REWARD_1,
        <= 3 => MATCH_REWARD_2,
        <= 5 => MATCH_REWARD_3,
        _ => MATCH_REWARD_4,
    };
}
