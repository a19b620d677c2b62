/*
 * Keys of the counters kept in ProgressionDataObject. The numbers are explicit, so inserting a
 * member doesn't shift the others; renumbering one would change which number its name stands for.
 */
namespace Quenthorn.Meta.Economy;

public enum ProgressionIds
{
    None = 0,
    PlayerMaxXp = 1,
    PlayerMaxLevel = 2,
    StagesUnlocked = 3,
    DailyQuestsDone = 4,
    AnyRewardChestsOpened = 5,
    CommonRewardChestsOpened = 6,
    RareRewardChestsOpened = 7,
    LegendaryChestsOpened = 8,
    ItemsUpgraded = 9,
    CustomProgression1 = 1001,
    CustomProgression2 = 1002,
    CustomProgression3 = 1003,
    CustomProgression4 = 1004,
    CustomProgression5 = 1005,
    CustomProgression6 = 1006,
    CustomProgression7 = 1007,
    CustomProgression8 = 1008,
    CustomProgression9 = 1009,
    CustomProgression10 = 1010,
}
