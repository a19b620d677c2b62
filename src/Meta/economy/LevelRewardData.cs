/*
 * Pairs an experience threshold, 1000 by default, with a reward id.
 */
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class LevelRewardData
{
    public int xpToReach = 1000;
    public RewardIds rewardId;
}
