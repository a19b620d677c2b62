/*
 * Holds the level and stage reward tables and answers what a given index costs and pays. Each
 * getter tries its table first, with zero-based indexes. Outside it, the matching infinite flag
 * decides between a computed continuation, from Beyond and BeyondReward, and an answer of "none":
 * -1, RewardIds.None or null.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class PlayerProfileScriptable : ScriptableRecord
{
    public bool levelsInUse = true;
    public List<LevelRewardData> levels = [];
    public List<RewardIds> infiniteRewards = [];
    public bool infiniteLeveling;
    public bool stagesInUse = true;
    public bool trophiesInUse = true;
    public int maxTrophies = -1;
    public bool selectableStages;
    public List<StageRewardData> stages = [];
    public List<RewardIds> infiniteStageRewards = [];
    public bool infiniteStages;

    public int GetXpToReach(int level) =>
        InTable(level, levels.Count) ? levels[level].xpToReach : Beyond(level, infiniteLeveling);

    public RewardIds GetLevelReward(int level) =>
        InTable(level, levels.Count) ? levels[level].rewardId : BeyondReward(level, infiniteLeveling, infiniteRewards);

    /// <summary>
    /// With infiniteLeveling on, an index outside the table gets a record built on the spot, so
    /// null comes back only when it is off; a negative index then yields -1 and None.
    /// </summary>
    public LevelRewardData? GetCurrentLevelRewardData(int level)
    {
        if (InTable(level, levels.Count)) return levels[level];
        return infiniteLeveling ? new LevelRewardData { xpToReach = GetXpToReach(level), rewardId = GetLevelReward(level) } : null;
    }

    public int GetTrophiesToReach(int stage) =>
        InTable(stage, stages.Count) ? stages[stage].trophiesToReach : Beyond(stage, infiniteStages);

    public RewardIds GetStagesReward(int stage) =>
        InTable(stage, stages.Count) ? stages[stage].rewardId : BeyondReward(stage, infiniteStages, infiniteStageRewards);

    public StageRewardData? GetCurrentStageRewardData(int stage)
    {
        // The caller receives the table's own entry, so changing it changes the config.
        if (InTable(stage, stages.Count)) return stages[stage];
        return infiniteStages ? new StageRewardData { trophiesToReach = GetTrophiesToReach(stage), rewardId = GetStagesReward(stage) } : null;
    }

    private static bool InTable(int index, int count) => index >= 0 && index < count;

    // Beyond the table the curve goes on as index squared times 100.
    private static int Beyond(int index, bool infinite) => infinite && index >= 0 ? index * index * 100 : -1;

    /// <summary>
    /// The remainder is taken of the whole index, not of the steps past the table: with 10 levels
    /// and 3 rewards, level 10 pays rewards[1].
    /// </summary>
    private static RewardIds BeyondReward(int index, bool infinite, List<RewardIds> rewards) =>
        infinite && index >= 0 && rewards.Count > 0 ? rewards[index % rewards.Count] : RewardIds.None;
}
