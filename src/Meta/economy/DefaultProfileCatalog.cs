using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

// Built-in experience and stage tables. Rows 0 and 1 of the level table are never thresholds:
// the player starts at level 1 and row L prices the step to level L.
public static class DefaultProfileCatalog
{
    private static readonly int[] XpToReach = [0, 0, 100, 200, 350, 550, 800, 1100, 1450, 1850, 2300, 2800, 3400];
    private static readonly int[] TrophiesToLeaveStage = [100, 300, 600, 1000, 1500, 2100, 2800];

    public static PlayerProfileScriptable CreateProfileConfig() => new()
    {
        levels = XpToReach.Select((xp, level) => new LevelRewardData { xpToReach = xp, rewardId = LevelReward(level) }).ToList(),
        stages = TrophiesToLeaveStage.Select(trophies => new StageRewardData { trophiesToReach = trophies }).ToList(),
    };

    public static PlayerProfileWrapperScriptable CreateProfileWrapper() => new()
    {
        items =
        [
            new PlayerProfileWrapperItem { id = PlayerProfileId.Trophy, name = "Trophies", iconAssetReference = "profile_trophy" },
            new PlayerProfileWrapperItem { id = PlayerProfileId.Stage, name = "Stage", iconAssetReference = "profile_stage" },
            new PlayerProfileWrapperItem { id = PlayerProfileId.PlayerLevel, name = "Level", iconAssetReference = "profile_level" },
            new PlayerProfileWrapperItem { id = PlayerProfileId.PlayerExperience, name = "Experience", iconAssetReference = "profile_xp" },
        ],
        stages = Enumerable.Range(0, TrophiesToLeaveStage.Length + 1).Select(stage => new PlayerProfileStageWrapperItem
        {
            state = stage,
            name = "Arena " + (stage + 1),
            iconAssetReference = "stage_" + stage,
        }).ToArray(),
    };

    // Levels above the reward ids that exist reuse the last one.
    private static RewardIds LevelReward(int level) =>
        level < 2 ? RewardIds.None : RewardIds.PlayerLevel0 + Math.Min(level, 10);
}
