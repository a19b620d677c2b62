/*
 * Checks the analytics events the meta managers send: their keys, their values and the minute
 * timer behind MetaState. Each test starts a MetaWorld, whose RecordingAnalyticsManager stores
 * copies of the payloads in a static list, triggers changes through the real managers and reads
 * that list. The list already holds start-up events when Start returns, so a test either clears
 * it, takes the first match or counts those events in.
 */
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Rewards;
using Quenthorn.Meta.Analytics;

namespace Quenthorn.Game.Tests.Meta.Analytics;

[Collection("Engine")]
public class MetaAnalyticsEventsTests
{
    /// <summary>
    /// Expected at the end of each payload, after the event's own keys and in this order.
    /// </summary>
    private static readonly string[] BaseKeys = ["SessionNumber", "TotalPlayTimeInGameInSeconds", "From", "FromId", "AFPS"];

    /// <summary>
    /// A fixed purchase of 10 gems; only the currency can be chosen, because the tests need both a
    /// coin purchase and a Hard one.
    /// </summary>
    private sealed class Purchase : IPurchaseReport
    {
        public string Id => "gempack1";
        public CurrencyIds CurrencyType { get; init; } = CurrencyIds.Coin;
        public int PriceInt100 => 199;
        public string ToPayloadString(string valueDelim, string itemDelim) => "Gem" + valueDelim + "10" + itemDelim;
    }

    private sealed class Product : IStoreProductReport
    {
        public string isoCurrencyCode => "EUR";
        public decimal localizedPrice => 1.99m;
    }

    /// <summary>
    /// Lists only an event's own keys, in sending order. An empty list, as for DailyQuestsReset,
    /// means that the base keys alone are expected.
    /// </summary>
    public static TheoryData<string, string[]> Keys => new()
    {
        { "MetaState", ["InventoryItems", "InventoryShards", "Currencies", "Progression", "Retention", "Progressions", "Profile"] },
        { "CurrencyChanged", ["Current", "Change", "Type", "MaxValue"] },
        { "InventoryItemChanged", ["Current", "Change", "Id"] },
        { "InventoryShardChanged", ["Current", "Change", "Id"] },
        { "RewardGained", ["RewardID", "Payload"] },
        { "IapPurchaseStarted", ["Id", "CurrencyUsed", "PriceX100", "Payload", "RemoteEnvironment", "RealWorldCurrencyType", "RealWorldPriceX100", "PurchaseID"] },
        { "IapPurchaseEnded", ["Id", "CurrencyUsed", "Success", "FailureReason", "FailureInfo", "PurchaseID"] },
        { "PlayerProfileChanged", ["Id", "Current", "Change"] },
        { "PlayerProgressionChanged", ["Id", "Current", "Change"] },
        { "TutorialStepUpdated", ["CurrentStep", "PreviousStep"] },
        { "DailyQuestUpdated", ["QuestID", "Status", "ProgressionId"] },
        { "DailyQuestBigRewardUpdated", ["Status"] },
        { "DailyQuestsReset", [] },
        { "GameLoadingStatusChanged", ["StateLoaded", "TimeToLoad", "Delta"] },
        { "LeagueUpdated", ["PlayerScore", "PlayerScoreChange", "PlayerRankInLeague", "PlayerRankInLeagueChange", "League"] },
        { "MatchResult", ["P1Score", "AIP1On", "AIP1Difficulty", "AIP1ModelId", "P1Items", "P2Score", "AIP2", "AIP2Difficulty",
            "AIP2ModelId", "P2Items", "P1Won", "Forfeit", "TimeInMatch", "P1ItemNames", "P2ItemNames", "StageId", "StageName"] },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryMetaEventCarriesItsKeysInOrderThenTheBaseKeys(string eventName, string[] keys)
    {
        using var world = MetaWorld.Start();
        RaiseEveryEvent();

        // All events are raised for each row and the first of the wanted name is checked, which
        // for MetaState is the one sent at start-up.
        var sent = RecordingAnalyticsManager.Events.First(entry => entry.name == eventName);
        // Compares sequences, so order counts as well as presence; a new, renamed or moved key
        // must be changed in the table too.
        Assert.Equal(keys.Concat(BaseKeys), sent.payload.Keys);
    }

    [Fact]
    public void PayloadsCarryTheChangeAndItsSource()
    {
        using var world = MetaWorld.Start();
        // Drops the start-up events, so that Single below finds just the ones raised here.
        RecordingAnalyticsManager.Events.Clear();
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 5, false, null, "Game", "GameEnd");
        // A change of zero must send nothing; a second CurrencyChanged would make Single throw.
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 0, false, null, "Game", "GameEnd");
        // A Hard purchase without a store product sends no start event. Only the next call, which
        // has a product, is recorded, as Single requires.
        MetaAnalytics().OnIapPurchaseStarted(new Purchase { CurrencyType = CurrencyIds.Hard }, null, "IAP", "IAP");
        MetaAnalytics().OnIapPurchaseStarted(new Purchase { CurrencyType = CurrencyIds.Hard }, new Product(), "IAP", "IAP");
        MetaAnalytics().OnIapPurchaseEnded(new Purchase(), false, "Store closed", "Generic", "IAP", "IAP");
        // Sets the stage it already has, so no TutorialStepUpdated may follow.
        TutorialManager.Instance!.SetTutorialStage(TutorialManager.Instance.GetTutorialStage(), "x", "y");

        var currency = Single("CurrencyChanged");
        // A new profile holds 100 coins, so adding 5 gives 105. Coins have no cap here, and that
        // is sent as -1.
        Assert.Equal([105, 5, "Coin", -1, "Game", "GameEnd"], new[] { "Current", "Change", "Type", "MaxValue", "From", "FromId" }.Select(key => currency[key]));
        var started = Single("IapPurchaseStarted");
        Assert.Equal(("EUR", 199), (started["RealWorldCurrencyType"], started["RealWorldPriceX100"]));
        var ended = Single("IapPurchaseEnded");
        // Success is sent as a number, 0 for false. The call's third argument arrives as
        // FailureInfo and its fourth as FailureReason.
        Assert.Equal((0, "Generic", "Store closed"), (ended["Success"], ended["FailureReason"], ended["FailureInfo"]));
        Assert.DoesNotContain(RecordingAnalyticsManager.Events, entry => entry.name == "TutorialStepUpdated");
    }

    [Fact]
    public void MetaStateIsSentEveryMinuteUntilTheApplicationQuits()
    {
        using var world = MetaWorld.Start();
        int Count() => RecordingAnalyticsManager.Events.Count(entry => entry.name == "MetaState");
        // The first state goes out during start-up, so the count is 1 before any minute has
        // passed.
        Assert.Equal(1, Count());
        world.Host.StepSeconds(60.1);
        Assert.Equal(2, Count());
        Assert.Equal(("Timer", "60 seconds"), (Single("MetaState", last: true)["From"], Single("MetaState", last: true)["FromId"]));
        Application.Quit();
        // Two more minutes would bring two more events if the timer had outlived the quit.
        world.Host.StepSeconds(120);
        Assert.Equal(2, Count());
    }

    [Fact]
    public void EachMetaStateCarriesTheStateOfItsOwnMinute()
    {
        using var world = MetaWorld.Start();
        var first = Single("MetaState");
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 5, false, null, "Game", "GameEnd");
        world.Host.StepSeconds(60.1);
        world.Host.StepSeconds(60.1);

        var minutes = RecordingAnalyticsManager.Events.Where(entry => entry.name == "MetaState").Select(entry => entry.payload).ToList();
        // The first payload must still say 100 after the balance became 105; a payload shared
        // between minutes would show 105 in all three.
        Assert.Equal(["Coin,100,", "Coin,105,", "Coin,105,"], minutes.Select(payload => ((string)payload["Currencies"]!).Split(';').Single(item => item.StartsWith("Coin,"))));
        var playTimes = minutes.Select(payload => (int)payload["TotalPlayTimeInGameInSeconds"]!).ToList();
        // Zip pairs a later play time with the one before it, so First minus Second is the gap,
        // about 60 seconds with one either way for rounding.
        Assert.All(playTimes.Skip(1).Zip(playTimes), pair => Assert.InRange(pair.First - pair.Second, 59, 61));
        Assert.Equal(first["Profile"], minutes[2]["Profile"]);
    }

    private static AnalyticsManagerMeta MetaAnalytics() => AnalyticsManagerMeta.Instance!;

    /// <summary>
    /// Without last, exactly one event of that name must exist; none or several throws, which makes
    /// the lookup an assertion too.
    /// </summary>
    private static Dictionary<string, object?> Single(string name, bool last = false) =>
        last ? RecordingAnalyticsManager.Events.Last(entry => entry.name == name).payload
            : RecordingAnalyticsManager.Events.Single(entry => entry.name == name).payload;

    private static void RaiseEveryEvent()
    {
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 5, false, null, "a", "b");
        MetaWorld.Inventory.UpgradeItem(ItemIds.Item2, "a", "b");
        MetaWorld.Inventory.GiveRewards(new RewardConfigScriptable { xp = 10 }, "a", "b");
        MetaWorld.Inventory.GiveShards(ShardIds.Shard2, 3, "a", "b");
        MetaAnalytics().OnIapPurchaseStarted(new Purchase(), null, "IAP", "IAP");
        MetaAnalytics().OnIapPurchaseEnded(new Purchase(), true, "", "", "IAP", "gempack1");
        TutorialManager.Instance!.SetTutorialStage(TutorialStepIds.Step3, "a", "b");
        // Resets before the quests are read, so the loops below work on the newly drawn set.
        MetaWorld.Quests.DebugReset();
        var quests = MetaWorld.Quests.GetDailyQuests();
        foreach (var quest in quests)
            MetaWorld.Progression.UpdateProgression(quest.Key.progressionId, quest.Key.ProgressionCap, "a", "b");
        foreach (var quest in quests.ToArray()) MetaWorld.Quests.ClaimQuest(quest.Key.Id!, "UI", "Claim");
        MetaWorld.Quests.ClaimBigReward("UI", "UIonClick");
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        MetaWorld.League.UpdatePlayerScore(40, "Game", "Depth_3", false);
        IntegrationManager.Instance!.ToMenus();
    }
}
