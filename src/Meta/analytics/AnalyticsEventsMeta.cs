/*
 * Identifies the meta analytics events. AnalyticsManagerMeta.Send passes LogEvent the member's
 * name and not its number, so renaming a member renames the event that is logged, while
 * renumbering it leaves the log unchanged.
 */
namespace Quenthorn.Meta.Analytics;

public enum AnalyticsEventsMeta
{
    None = 0,
    SessionStarted = 1,
    SessionEnded = 2,
    MetaState = 3,
    DayRetained = 4,
    FirstOpen = 5,
    GameUpdated = 6,
    CurrencyChanged = 7,
    InventoryItemChanged = 8,
    InventoryShardChanged = 9,
    RewardGained = 10,
    IapPurchaseStarted = 11,
    IapPurchaseEnded = 12,
    PlayerProfileChanged = 13,
    PlayerProgressionChanged = 14,
    TutorialStepUpdated = 15,
    DailyQuestUpdated = 16,
    DailyQuestBigRewardUpdated = 17,
    DailyQuestsReset = 18,
    GameLoadingStatusChanged = 19,
    LeagueUpdated = 20,
    MatchResult = 21,
}
