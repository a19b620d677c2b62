/*
 * Trophies one stage needs and the reward it pays.
 */
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class StageRewardData
{
    public int trophiesToReach = 1000;
    public RewardIds rewardId;
}
