/*
 * Builds the starting payloads that AnalyticsManagerMeta and MetaStateSnapshot fill in. Each call
 * returns a new dictionary, so a handler can overwrite values in place without touching another
 * event's payload. The handlers assign by key, then Send adds the base keys such as SessionNumber
 * and From before logging. A key that a handler leaves alone goes out with the default given here,
 * so changing a default changes what is reported.
 */
namespace Quenthorn.Meta.Analytics;

// The default payload of each meta event: every key with its default, in the order it is sent.
public static class AnalyticsEventsMetaStumps
{
    public static Dictionary<string, object?> MetaStateStump() => new()
    {
        ["InventoryItems"] = "", ["InventoryShards"] = "", ["Currencies"] = "", ["Progression"] = "", ["Retention"] = "",
    };

    /// <summary>
    /// MaxValue -1 means that no maximum was given; OnCurrencyChanged writes the same -1 when its
    /// max is null.
    /// </summary>
    public static Dictionary<string, object?> CurrencyChangedStump() => new()
    {
        ["Current"] = 0, ["Change"] = 0, ["Type"] = "", ["MaxValue"] = -1,
    };

    public static Dictionary<string, object?> InventoryItemChangedStump() => new() { ["Current"] = 0, ["Change"] = 0, ["Id"] = "" };

    public static Dictionary<string, object?> InventoryShardChangedStump() => new() { ["Current"] = 0, ["Change"] = 0, ["Id"] = "" };

    public static Dictionary<string, object?> RewardGainedStump() => new() { ["RewardID"] = "", ["Payload"] = "" };

    /// <summary>
    /// RealWorldCurrencyType "" and RealWorldPriceX100 -1 remain in the report when the purchase
    /// comes without a store product, which keeps "no price" distinct from a price of 0.
    /// </summary>
    public static Dictionary<string, object?> IapPurchaseStartedStump() => new()
    {
        ["Id"] = "", ["CurrencyUsed"] = "", ["PriceX100"] = 0, ["Payload"] = "", ["RemoteEnvironment"] = "",
        ["RealWorldCurrencyType"] = "", ["RealWorldPriceX100"] = -1, ["PurchaseID"] = -1,
    };

    public static Dictionary<string, object?> IapPurchaseEndedStump() => new()
    {
        ["Id"] = "", ["CurrencyUsed"] = "", ["Success"] = 0, ["FailureReason"] = "", ["FailureInfo"] = "", ["PurchaseID"] = -1,
    };

    /// <summary>
    /// Id stands first here but last in the inventory stumps. SendIdCurrentChange writes by key, so
    /// it serves both layouts.
    /// </summary>
    public static Dictionary<string, object?> PlayerProfileChangedStump() => new() { ["Id"] = "", ["Current"] = 0, ["Change"] = 0 };

    public static Dictionary<string, object?> PlayerProgressionChangedStump() => new() { ["Id"] = "", ["Current"] = 0, ["Change"] = 0 };

    public static Dictionary<string, object?> TutorialStepUpdatedStump() => new() { ["CurrentStep"] = "", ["PreviousStep"] = "" };

    public static Dictionary<string, object?> DailyQuestUpdatedStump() => new() { ["QuestID"] = "", ["Status"] = "", ["ProgressionId"] = "" };

    public static Dictionary<string, object?> DailyQuestBigRewardUpdatedStump() => new() { ["Status"] = "" };

    /// <summary>
    /// Empty because the reset carries no values of its own: the event goes out with just the base
    /// keys.
    /// </summary>
    public static Dictionary<string, object?> DailyQuestsResetStump() => new();

    public static Dictionary<string, object?> GameLoadingStatusStump() => new() { ["StateLoaded"] = "", ["TimeToLoad"] = 0f, ["Delta"] = 0f };

    public static Dictionary<string, object?> LeagueUpdatedStump() => new()
    {
        ["PlayerScore"] = 0, ["PlayerScoreChange"] = 0, ["PlayerRankInLeague"] = 0, ["PlayerRankInLeagueChange"] = 0, ["League"] = "",
    };

    public static Dictionary<string, object?> MatchResultStump() => new()
    {
        ["P1Score"] = 0, ["AIP1On"] = 0, ["AIP1Difficulty"] = 0, ["AIP1ModelId"] = "None", ["P1Items"] = "",
        ["P2Score"] = 0, ["AIP2"] = 0, ["AIP2Difficulty"] = 0, ["AIP2ModelId"] = "None", ["P2Items"] = "",
        ["P1Won"] = 0, ["Forfeit"] = 0, ["TimeInMatch"] = 0,
    };
}
