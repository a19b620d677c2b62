/*
 * Builds the default quest pool and the icon table that goes with it. The two are joined only by
 * the progression counter: a quest names the counter it watches, and the icon lookup searches the
 * table for that same counter. Quests that share a counter therefore share an icon.
 */
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

// Built-in daily quests, all on counters that the run, the inventory or the rewards report.
public static class DefaultDailyQuestCatalog
{
    /// <summary>
    /// The pool holds eight quests and a set keeps four, in the order listed here. A cap counts
    /// from the draw: if the counter stands at 12 when "play3" is drawn, its target is 15. "play3"
    /// and "play6" watch one counter, so a single game advances both.
    /// </summary>
    public static DailyQuestsConfigScriptable CreateDailyQuestsConfig() => new()
    {
        ResetTimerInMinutes = 1440,
        NumberOfDailyQuests = 4,
        BigRewards = [RewardIds.DailyMissionBigReward1, RewardIds.DailyMissionBigReward2, RewardIds.DailyMissionBigReward3],
        DailyQuests =
        [
            Quest("play3", "Play 3 games", RewardIds.DailyMission1, ProgressionIds.CustomProgression1, 3),
            Quest("play6", "Play 6 games", RewardIds.DailyMission2, ProgressionIds.CustomProgression1, 6),
            Quest("kill50", "Defeat 50 enemies", RewardIds.DailyMission3, ProgressionIds.CustomProgression2, 50),
            Quest("kill150", "Defeat 150 enemies", RewardIds.DailyMission4, ProgressionIds.CustomProgression2, 150),
            Quest("stages10", "Clear 10 arena stages", RewardIds.DailyMission5, ProgressionIds.CustomProgression3, 10),
            Quest("upgrade1", "Upgrade a weapon", RewardIds.DailyMission6, ProgressionIds.ItemsUpgraded, 1, MenuIds.Inventory),
            Quest("chest2", "Open 2 common chests", RewardIds.DailyMission7, ProgressionIds.CommonRewardChestsOpened, 2),
            Quest("rare1", "Open a rare chest", RewardIds.DailyMission8, ProgressionIds.RareRewardChestsOpened, 1, MenuIds.Shop),
        ],
    };

    /// <summary>
    /// One row for each counter used in the pool above. A quest on a counter without a row makes
    /// TryGetDailyQuestIconRef return false.
    /// </summary>
    public static DailyQuestWrapperScriptable CreateDailyQuestWrapper() => new()
    {
        items =
        [
            Icon(ProgressionIds.CustomProgression1, "quest_play"),
            Icon(ProgressionIds.CustomProgression2, "quest_kill"),
            Icon(ProgressionIds.CustomProgression3, "quest_stage"),
            Icon(ProgressionIds.ItemsUpgraded, "quest_upgrade"),
            Icon(ProgressionIds.CommonRewardChestsOpened, "pack_randomcommon"),
            Icon(ProgressionIds.RareRewardChestsOpened, "pack_randomrare"),
        ],
    };

    /// <summary>
    /// The menu defaults to Main; only the upgrade and rare chest quests name another one.
    /// </summary>
    private static DailyQuestsConfigScriptable.DailyQuest Quest(string id, string text, RewardIds reward, ProgressionIds counter, int cap,
        MenuIds goMenu = MenuIds.Main) => new()
    {
        Id = id,
        Description = text,
        RewardId = reward,
        progressionId = counter,
        ProgressionCap = cap,
        GoMenu = goMenu,
    };

    private static DailyQuestWrapperItem Icon(ProgressionIds counter, string reference) =>
        new() { progressionId = counter, iconAssetReference = reference };
}
