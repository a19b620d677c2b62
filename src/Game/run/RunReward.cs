using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Run;

// The reward of a one-player run by the last stage started.
public static class RunReward
{
    public static RewardIds ForDepth(int stage) => stage switch
    {
        <= 1 => RewardIds.MatchReward1,
        <= 3 => RewardIds.MatchReward2,
        <= 5 => RewardIds.MatchReward3,
        _ => RewardIds.MatchReward4,
    };
}
