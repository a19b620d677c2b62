/*
 * Reports purchases, loading times and match results. The purchase methods are public and are
 * called directly with a shop entry, while OnGameLoadingStatusChanged and OnMatchEnd are event
 * handlers added by SubscribeToEvents. These two get little or nothing from their event and read
 * the static state of GameBootstrapper and MatchData instead, so that state must already be up to
 * date when the event is raised. All of them fill a stump and finish in Send.
 */
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Sessions;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Analytics;

// The loading, match and purchase reports, whose values come from records rather than from the event.
public sealed partial class AnalyticsManagerMeta
{
    /// <summary>
    /// With Hard currency the caller must pass the store product, or nothing is logged. Purchases
    /// in another currency are logged with or without one.
    /// </summary>
    public void OnIapPurchaseStarted(IPurchaseReport purchase, IStoreProductReport? storeProduct, string from, string fromId)
    {
        // The store's own start event reports real-money purchases.
        if (storeProduct == null && purchase.CurrencyType == CurrencyIds.Hard) return;
        var payload = AnalyticsEventsMetaStumps.IapPurchaseStartedStump();
        payload["Id"] = purchase.Id;
        payload["CurrencyUsed"] = purchase.CurrencyType.ToString();
        payload["PriceX100"] = purchase.PriceInt100;
        payload["Payload"] = purchase.ToPayloadString(VALUE_DELIM, ITEM_DELIM);
        payload["RemoteEnvironment"] = _sessionDataObject?.CurrentVersion ?? "";
        if (storeProduct != null)
        {
            payload["RealWorldCurrencyType"] = storeProduct.isoCurrencyCode;
            payload["RealWorldPriceX100"] = PriceX100(storeProduct.localizedPrice);
        }
        Send(AnalyticsEventsMeta.IapPurchaseStarted, payload, from, fromId);
    }

    /// <summary>
    /// There is no currency filter here, unlike at the start of a purchase. Mind the order:
    /// errorCode becomes FailureReason and error becomes FailureInfo. On success both are blanked,
    /// so text the caller passes along cannot make a good purchase look failed.
    /// </summary>
    public void OnIapPurchaseEnded(IPurchaseReport purchase, bool success, string error, string errorCode, string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.IapPurchaseEndedStump();
        payload["Id"] = purchase.Id;
        payload["CurrencyUsed"] = purchase.CurrencyType.ToString();
        payload["Success"] = success ? 1 : 0;
        payload["FailureReason"] = success ? "" : errorCode;
        payload["FailureInfo"] = success ? "" : error;
        Send(AnalyticsEventsMeta.IapPurchaseEnded, payload, from, fromId);
    }

    // Decimal keeps 1.99 at 199: in binary floating point it would truncate to 198.
    public static int PriceX100(decimal localizedPrice) =>
        (int)Math.Clamp(decimal.Truncate(localizedPrice * 100m), int.MinValue, int.MaxValue);

    /// <summary>
    /// The GameBootstrapper times count from the start, so a phase's own length is its time minus
    /// the one before. With 2, 5 and 9 seconds for PreSplash, Splash and NextScene and Done at 10,
    /// the deltas are 2, 3, 4 and 1, which add up to 10. The first two are sent on reaching
    /// NextScene and the last two on Done; other statuses send nothing.
    /// </summary>
    private void OnGameLoadingStatusChanged()
    {
        switch (GameBootstrapper.CurrentLoadingStatus)
        {
            case GameBootstrapper.GameLoadingStatus.NextScene:
                SendLoading(GameBootstrapper.GameLoadingStatus.PreSplash, GameBootstrapper.TimeInPresplash, GameBootstrapper.TimeInPresplash);
                SendLoading(GameBootstrapper.GameLoadingStatus.Splash, GameBootstrapper.TimeInSplash,
                    GameBootstrapper.TimeInSplash - GameBootstrapper.TimeInPresplash);
                break;
            case GameBootstrapper.GameLoadingStatus.Done:
                SendLoading(GameBootstrapper.GameLoadingStatus.NextScene, GameBootstrapper.TimeInNextScene,
                    GameBootstrapper.TimeInNextScene - GameBootstrapper.TimeInSplash);
                // Read once, so that the total and the delta of the Done report rest on the same
                // instant.
                float now = Time.realtimeSinceStartup;
                SendLoading(GameBootstrapper.GameLoadingStatus.Done, now, now - GameBootstrapper.TimeInNextScene);
                break;
        }
    }

    /// <summary>
    /// Loading has no player action behind it, so both origin fields are the fixed text "Init".
    /// </summary>
    private void SendLoading(GameBootstrapper.GameLoadingStatus state, float timeToLoad, float delta)
    {
        var payload = AnalyticsEventsMetaStumps.GameLoadingStatusStump();
        payload["StateLoaded"] = state;
        payload["TimeToLoad"] = timeToLoad;
        payload["Delta"] = delta;
        Send(AnalyticsEventsMeta.GameLoadingStatusChanged, payload, "Init", "Init");
    }

    private void OnMatchEnd(string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.MatchResultStump();
        payload["P1Score"] = MatchData.playerScore;
        payload["P1Items"] = $"{MatchData.playerItem1};{MatchData.playerItem2}";
        payload["P2Score"] = MatchData.opponentScore;
        payload["AIP2"] = PlayModeSwitch.selectedPlayModeIs1P ? 0 : 1;
        payload["P2Items"] = $"{MatchData.opponentItem1};{MatchData.opponentItem2}";
        payload["P1Won"] = MatchData.playerWon ? 1 : 0;
        payload["Forfeit"] = MatchData.forfeit ? 1 : 0;
        var wrapper = GameWrapper.Instance;
        // The names follow the order of the ids in P1Items, joined by the same separator. An empty
        // second slot leaves the separator in place, as in "Name;", so the position still tells
        // the slot.
        payload["P1ItemNames"] = $"{ItemName(wrapper, MatchData.playerItem1)};{ItemName(wrapper, MatchData.playerItem2)}";
        payload["P2ItemNames"] = $"{ItemName(wrapper, MatchData.opponentItem1)};{ItemName(wrapper, MatchData.opponentItem2)}";
        // Without a profile manager the stage falls back to 0, and the name is then looked up for
        // stage 0.
        int stage = PlayerProfileManager.Instance?.GetStage() ?? 0;
        payload["StageId"] = stage;
        payload["StageName"] = wrapper?.GetStageName(stage) ?? "";
        Send(AnalyticsEventsMeta.MatchResult, payload, from, fromId);
    }

    // An empty slot (a new player holds one weapon) has no name to look up.
    private static string ItemName(GameWrapper? wrapper, ItemIds item) =>
        item == ItemIds.None ? "" : wrapper?.GetItemName(item) ?? "";
}
