/*
 * Tests the purchase manager from the Buy call to the granted reward, for soft currency, free,
 * rewarded video and refused purchases, and also restoring and loading the catalogue. Most tests
 * start a ShopWorld on a small catalogue written by Entry, attach a PurchaseEventLog, make one
 * call and compare the joined events, the balances and the manager's state flags. Video purchases
 * also pass through the ad manager, so those tests wait for an ad first and step the engine for
 * its result.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Game.Tests.Meta;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Ads;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop.Purchases;

[Collection("Engine")]
public class IapManagerTests
{
    /// <summary>
    /// Formats the price with the invariant culture, because a decimal comma would break the JSON.
    /// By default the entry pays out 100 coins, the gain the tests below expect.
    /// </summary>
    private static string Entry(string id, double price, int currency, string payouts = """{"payoutId":1,"subtype":"Coin","value":100}""",
        string? googleId = null) =>
        $$"""{"enabled":1,"iapId":"{{id}}","price":{{price.ToString(System.Globalization.CultureInfo.InvariantCulture)}},"currencyId":{{currency}},"payouts":[{{payouts}}]{{(googleId == null ? "" : $",\"GoogleId\":\"{googleId}\"")}}}""";

    /// <summary>
    /// A price loses its fraction: 99.9 takes 99 gems and leaves 0, and 0.5 takes none of the 10.
    /// At 50 against 49 gems the purchase fails with the balance untouched. Currency -1 at price 0
    /// also fails, unless the cost is waived; a waived cost lets the video entry (currency 4)
    /// through with no ad.
    /// </summary>
    [Theory]
    [InlineData(99.9, 1, 99, false, "Started x Shop/Gem | Payout Coin | Granted x | Success IAP/x | ProcessSuccess", 0, 100)]
    [InlineData(0.5, 1, 10, false, "Started x Shop/Gem | Payout Coin | Granted x | Success IAP/x | ProcessSuccess", 10, 100)]
    [InlineData(50, 1, 49, false, "Started x Shop/Gem | Failed Not enough currency Generic IAP/IAP", 49, 0)]
    [InlineData(0, -1, 49, false, "Started x Shop/Gem | Failed Not enough currency Generic IAP/IAP", 49, 0)]
    [InlineData(0, -1, 49, true, "Started x Shop/Gem | Payout Coin | Granted x | Success IAP/x | ProcessSuccess", 49, 100)]
    [InlineData(0, 4, 49, true, "Started x Shop/Gem | Payout Coin | Granted x | Success IAP/x | ProcessSuccess", 49, 100)]
    public void SoftCurrencyAndFreeBuys_PayAndGrantOrFail_WithinTheCall(double price, int currency, int gems, bool costWaived,
        string events, int gemsLeft, int coinsGained)
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("x", price, currency)));
        MetaWorld.Currencies.SetCurrencyAmount(CurrencyIds.Gem, gems, null, "test", "test");
        int coins = ShopWorld.Coins;
        var log = new PurchaseEventLog();

        // "X" finds the entry "x", so ids are matched without regard to case. No engine step
        // follows, so the events and balances below all come from within this call.
        ShopWorld.Iap.Buy("X", costWaived, "Shop", "Gem");

        Assert.Equal(events, log.Joined);
        Assert.Equal(gemsLeft, ShopWorld.Gems);
        Assert.Equal(coins + coinsGained, ShopWorld.Coins);
        Assert.False(ShopWorld.Iap.IsInState(IapManager.MANAGER_STATE.PURCHASING));
    }

    /// <summary>
    /// None of the three logs "Started". The unknown id and the entry the store has not updated are
    /// refused with their own codes, and waiting for an ad was left out on purpose, so the video
    /// purchase ends in VideoFailed.
    /// </summary>
    [Fact]
    public void RefusalsBeforeTheStart_RaiseOnlyTheRefusal()
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("unsold", 0.99, 3), Entry("video", 0, 4)));
        var log = new PurchaseEventLog();

        ShopWorld.Iap.Buy("nothing", false, "Shop", "Gem");
        // Waiving the cost does not get an entry past the check that the store has updated it.
        ShopWorld.Iap.Buy("unsold", true, "Shop", "Hard");
        ShopWorld.Iap.Buy(ShopWorld.Iap.GetPurchase("video")!, false, "Shop", "RewardedVideo");

        Assert.Equal("Refused Purchase Not Found PurchaseNotFound | Refused Data has not been updated StoreNotUpdated | VideoFailed", log.Joined);
        Assert.False(ShopWorld.Iap.IsInState(IapManager.MANAGER_STATE.PURCHASING));
    }

    /// <summary>
    /// The payout comes only after VideoSuccess. A skipped and a failed ad both raise VideoFailed
    /// first and differ in the error text that follows.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, "VideoStarted | VideoSuccess | Payout Coin | Granted video | Success IAP/video | ProcessSuccess", 100)]
    [InlineData(ShowResult.Skipped, "VideoStarted | VideoFailed | Failed Ad not completed Generic IAP/IAP", 0)]
    [InlineData(ShowResult.Failed, "VideoStarted | VideoFailed | Failed Rewarded ad failed Generic IAP/IAP", 0)]
    public void RewardedVideoBuys_EndWithTheAdsResult(ShowResult result, string events, int coinsGained)
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("video", 0, 4)), () => PlatformSettings.ads.ForcedResult = result);
        world.WaitForRewardedAd();
        int coins = ShopWorld.Coins;
        var log = new PurchaseEventLog();

        // The ad's result arrives on a later frame, hence the steps after the call.
        ShopWorld.Iap.Buy("video", false, "Shop", "RewardedVideo");
        world.Host.Step(3);

        Assert.Equal("Started video Shop/RewardedVideo | " + events, log.Joined);
        Assert.Equal(coins + coinsGained, ShopWorld.Coins);
        Assert.False(ShopWorld.Iap.IsInState(IapManager.MANAGER_STATE.WAITING_FOR_REWARDED_AD));
    }

    [Fact]
    public void AnAdThatNeverReports_EndsItsWait_SoLaterFailuresStillReachThePlayer()
    {
        // An ad of 1000 s outlasts the test, so the manager's own timeout has to end the wait.
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("video", 0, 4), Entry("dear", 5000, 1)),
            () => PlatformSettings.ads.AdSeconds = 1000);
        world.WaitForRewardedAd();
        var log = new PurchaseEventLog();

        ShopWorld.Iap.Buy("video", false, "Shop", "RewardedVideo");
        // Stops one second short of the timeout, where the manager must still wait; the two
        // seconds after that carry it one second past.
        world.Host.StepSeconds(IapManager.REWARDED_AD_TIMEOUT_SECONDS - 1);
        Assert.True(ShopWorld.Iap.IsInState(IapManager.MANAGER_STATE.WAITING_FOR_REWARDED_AD));
        world.Host.StepSeconds(2);
        // At 5000 gems this purchase fails for lack of currency, and its failure must be raised
        // even though the ad was never reported.
        ShopWorld.Iap.Buy("dear", false, "Shop", "Gem");

        Assert.Equal("Started video Shop/RewardedVideo | VideoStarted | VideoFailed | Failed Rewarded ad timed out Generic IAP/IAP | " +
            "Started dear Shop/Gem | Failed Not enough currency Generic IAP/IAP", log.Joined);
        // Dismissing the top modal after the timeout must not add the failure of a skipped ad to a
        // purchase that has already ended.
        PlatformServices.modals.top!.PressNegative();
        Assert.DoesNotContain("Ad not completed", log.Joined);
    }

    [Fact]
    public void AnAdResultWithNoPurchaseWaiting_ChangesNothing()
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("video", 0, 4)), () => PlatformSettings.ads.ForcedResult = ShowResult.Finished);
        world.WaitForRewardedAd();
        var log = new PurchaseEventLog();
        int coins = ShopWorld.Coins;

        // Shown through the ad manager and not through Buy, so the finished ad has no purchase to
        // pay out: no event, no coins.
        AdsManager.Instance!.ShowRewardedAd();
        world.Host.Step(3);

        Assert.Empty(log.Lines);
        Assert.Equal(coins, ShopWorld.Coins);
    }

    [Fact]
    public void ARestoreOnThisStore_StartsAndFails_LeavingNoFlag()
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue());
        var log = new PurchaseEventLog();

        // Start and failure are both raised inside the call, and the restoring flag is down again
        // when it returns.
        ShopWorld.Iap.RestorePurchases();

        Assert.Equal("RestoreStarted | RestoreFailed", log.Joined);
        Assert.False(ShopWorld.Iap.IsInState(IapManager.MANAGER_STATE.RESTORING_PURCHASES));
        Assert.Contains(world.Host.Log, entry => entry.Message == "Store.RestoreTransactionsResult(), success: False");
    }

    [Fact]
    public void AnEmptyCatalogue_EndsStoreStartUpAtOnce()
    {
        int completions = 0;
        // Subscribed while the scene is being built, because Start returns only after
        // initialisation and a later listener would miss the event. With nothing to sell,
        // completion must still come, and just once.
        using var world = ShopWorld.Start(ShopWorld.Catalogue(), placeMore: () => IapManager.OnInitializeCompleted += () => completions++);

        Assert.Empty(ShopWorld.Iap.Purchases!);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TheBundledCatalogue_LoadsWhole_InItsOrder_WithEveryRealMoneyEntryInTheStore()
    {
        using var world = ShopWorld.Start();

        Assert.Equal(["coinpack1", "coinpack2", "coinpack3", "coinpack4", "gempack1", "gempack2", "gempack3",
            "shardpack1", "shardpack2", "shardpack3", "shardpack4"], ShopWorld.Iap.Purchases!.Select(p => p.Id));
        // Updated is what the store's answer sets; without it a real-money purchase is refused as
        // StoreNotUpdated.
        Assert.All(ShopWorld.Iap.GetHardCurrencyPurchases(), p => Assert.True(p.Updated));
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.StartsWith(nameof(IapManager)));
    }

    [Fact]
    public void ARefusedEntry_IsLoggedOnce_AndTheOthersStayInOrder()
    {
        // The negative price gets "bad" refused between two good entries, which shows that
        // dropping it neither stops the loading nor moves its neighbours.
        using var world = ShopWorld.Start(ShopWorld.Catalogue(Entry("a", 10, 1), Entry("bad", -10, 1), Entry("b", 10, 0)));

        Assert.Equal(["a", "b"], ShopWorld.Iap.Purchases!.Select(p => p.Id));
        Assert.Single(world.Host.Errors, e => e.Message.Contains("'bad' has the price -10"));
    }
}
