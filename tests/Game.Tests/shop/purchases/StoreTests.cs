/*
 * Follows real-money purchases from IapManager.Buy through the store to the saved payout, and
 * checks that a payment is paid out once even when the game stops partway. ShopWorld.Start sets up
 * a game on a data folder and Host.Step moves it forward, while PurchaseEventLog collects the
 * purchase events in order. A kill is imitated by copying the data folder at a chosen moment and
 * starting another world on the copy. The tests reach the running game through statics such as
 * ShopWorld.Iap, so one world is disposed before the next starts.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Game.Tests.Meta;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop.Purchases;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which keeps these tests from changing
/// the static managers and PlatformSettings under each other. Another test class that starts a
/// world needs the same attribute.
/// </summary>
[Collection("Engine")]
public class StoreTests
{
    private const string GEMS = """{"enabled":1,"iapId":"gempack1","GoogleId":"gems.small","price":0.99,"currencyId":3,"payouts":[{"payoutId":1,"subtype":"Gem","value":80}]}""";
    /// <summary>
    /// Has an Apple id but no Google one, so the Google Play store finds no product for it.
    /// </summary>
    private const string NO_GOOGLE_ID = """{"enabled":1,"iapId":"gempack2","AppleId":"gems.apple","price":1.99,"currencyId":3,"payouts":[{"payoutId":1,"subtype":"Gem","value":80}]}""";

    private static string PendingFile(ShopWorld world) => Path.Combine(world.Host.DataFolder, "store", "pending-purchases.json");

    /// <summary>
    /// A missing file and an empty list both mean that nothing is pending. The comparison is with
    /// the exact text, so a list written with whitespace inside the brackets would count as
    /// pending.
    /// </summary>
    private static bool HasPending(ShopWorld world) => File.Exists(PendingFile(world)) && File.ReadAllText(PendingFile(world)) != "[]";

    [Fact]
    public void ARealMoneyPurchase_IsPaidOutOnce_AndConfirmedAfterTheSavedPayout()
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS));
        var log = new PurchaseEventLog();
        int gems = ShopWorld.Gems;
        bool pendingWhenGranted = false;
        int savedGemsWhenGranted = 0;
        // The handler looks at the disk at the moment of the grant, as the final state cannot show
        // the order of the steps. The gems must already be saved while the payment is still
        // pending: if the store were told first, a kill in between would lose a paid purchase.
        IapManager.OnInAppPurchaseRewardGranted += (_, _, _) =>
        {
            pendingWhenGranted = HasPending(world);
            savedGemsWhenGranted = SavedGems(world);
        };

        ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
        world.Host.Step(3);

        Assert.Equal("Started gempack1 Shop/Hard | Payout Gem | Granted gempack1 | Success IAP/gempack1 | ProcessSuccess", log.Joined);
        Assert.Equal(gems + 80, ShopWorld.Gems);
        Assert.True(pendingWhenGranted, "the store was told to forget the payment before the payout was saved");
        Assert.Equal(gems + 80, savedGemsWhenGranted);
        Assert.False(HasPending(world));
        // Prices are reported in hundredths, so 0.99 becomes 99.
        var started = Assert.Single(RecordingAnalyticsManager.Events, e => e.name == "IapPurchaseStarted");
        Assert.Equal(("USD", 99, 99), ((string)started.payload["RealWorldCurrencyType"]!, (int)started.payload["RealWorldPriceX100"]!,
            (int)started.payload["PriceX100"]!));
        var ended = Assert.Single(RecordingAnalyticsManager.Events, e => e.name == "IapPurchaseEnded");
        Assert.Equal((1, "IAP", "gempack1"), ((int)ended.payload["Success"]!, (string)ended.payload["From"]!, (string)ended.payload["FromId"]!));
    }

    /// <summary>
    /// The store's reason reaches the player by name, but analytics gets Generic for both reasons.
    /// </summary>
    [Theory]
    [InlineData(PurchaseApproval.Fail, PurchaseFailureReason.UserCancelled, "Failed Reason: UserCancelled Generic IAP/IAP")]
    [InlineData(PurchaseApproval.Fail, PurchaseFailureReason.PaymentDeclined, "Failed Reason: PaymentDeclined Generic IAP/IAP")]
    public void AStoreRefusal_ReachesThePlayerAsItsReasonName(PurchaseApproval approval, PurchaseFailureReason reason, string failure)
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS), () =>
        {
            PlatformSettings.store.Approval = approval;
            PlatformSettings.store.FailReason = reason;
        });
        var log = new PurchaseEventLog();

        ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
        world.Host.Step(3);

        Assert.Equal("Started gempack1 Shop/Hard | " + failure, log.Joined);
        var ended = Assert.Single(RecordingAnalyticsManager.Events, e => e.name == "IapPurchaseEnded");
        Assert.Equal((0, "Generic"), ((int)ended.payload["Success"]!, (string)ended.payload["FailureReason"]!));
    }

    [Fact]
    public void StoreChecks_RefuseInOrder_BeforeTheServiceIsAsked()
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS, NO_GOOGLE_ID));
        var log = new PurchaseEventLog();
        // This store is never initialized, so it must refuse at its first check even though
        // gempack1 is a valid product.
        var unstarted = new StoreAndroidGooglePlay(ShopWorld.Iap);

        unstarted.Buy(ShopWorld.Iap.GetPurchase("gempack1"), "", "Shop", "Hard");
        ShopWorld.Iap.Buy("gempack2", false, "Shop", "Hard");
        // Calling the store directly goes past the manager's StoreNotUpdated refusal, which
        // stopped the same entry one line earlier, and so reaches the store's own product check.
        ShopWorld.Iap.Store!.Buy(ShopWorld.Iap.GetPurchase("gempack2"), "", "Shop", "Hard");

        Assert.Equal("Failed Store not initialized Generic IAP/IAP | Refused Data has not been updated StoreNotUpdated | " +
            "Failed Product not found Generic IAP/IAP", log.Joined);
        Assert.True(ShopWorld.Iap.GetPurchase("gempack1")!.Updated);
        Assert.Equal("", ShopWorld.Iap.Store.GetStoreProductId(new() { ["googleplay"] = "gems.small" }));
        // Product ids are matched ignoring case: GEMS.SMALL finds gems.small, the entry at index
        // 0.
        Assert.Equal(0, ShopWorld.Iap.GetPurchaseIndex("GEMS.SMALL", "googleplay"));
    }

    [Fact]
    public void APaymentMatchingNoEntry_IsLeftPending_AndPaidOutOnceWhenTheNextStartDeliversIt()
    {
        SavedFolder saved;
        int gems;
        // AskPlayer holds the purchase at a modal, which leaves a gap between Buy and the approval
        // in which the catalogue can be emptied.
        using (var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS), () => PlatformSettings.store.Approval = PurchaseApproval.AskPlayer))
        {
            gems = ShopWorld.Gems;
            ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
            world.Host.Step();
            ShopWorld.Iap.Purchases!.Clear();
            PlatformServices.modals.top!.PressPositive();
            world.Host.Step();

            Assert.Equal(gems, ShopWorld.Gems);
            Assert.True(HasPending(world));
            Assert.Contains(world.Host.Errors, e => e.Message.Contains("matches no catalogue entry; it stays pending"));
            // Copied before the world is disposed, so the copy holds the state of a running game
            // with its payment pending.
            saved = SavedFolder.CopyOf(world.Host.DataFolder);
        }
        using (saved)
        {
            // Nothing is bought in this run: the 80 gems can only come from the pending payment,
            // matched against the full catalogue again.
            using (var restarted = ShopWorld.Start(ShopWorld.Catalogue(GEMS), dataFolder: saved.Path))
            {
                restarted.Host.Step(3);
                Assert.Equal(gems + 80, ShopWorld.Gems);
                Assert.False(HasPending(restarted));
                // Carries the state after the payout over to the third start. Without it that
                // start would begin from the old folder, with the payment still pending, and would
                // rightly pay it, proving nothing about a second payout.
                SavedFolder.CopyTree(restarted.Host.DataFolder, saved.Path);
            }
            using var again = ShopWorld.Start(ShopWorld.Catalogue(GEMS), dataFolder: saved.Path);
            again.Host.Step(3);
            Assert.Equal(gems + 80, ShopWorld.Gems);
        }
    }

    [Fact]
    public void AKillAfterTheSavedPayout_BeforeTheConfirmation_DoesNotPayTwice()
    {
        SavedFolder? atKill = null;
        int gems;
        using (var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS)))
        {
            gems = ShopWorld.Gems;
            // The grant event falls between the saved payout and the confirmation, so this copy
            // has both the gems and the pending payment. The ??= keeps the first copy if the event
            // fires again.
            IapManager.OnInAppPurchaseRewardGranted += (_, _, _) => atKill ??= SavedFolder.CopyOf(world.Host.DataFolder);
            ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
            world.Host.Step(3);
        }
        using (atKill)
        {
            using var restarted = ShopWorld.Start(ShopWorld.Catalogue(GEMS), dataFolder: atKill!.Path);
            restarted.Host.Step(3);

            // The copy already contains the 80 gems, so paying the pending payment again would
            // give gems + 160.
            Assert.Equal(gems + 80, ShopWorld.Gems);
            Assert.False(HasPending(restarted));
            Assert.Contains(restarted.Host.Log, e => e.Message.Contains("was paid out in an earlier run; only confirming"));
        }
    }

    [Fact]
    public void AKillDuringThePayout_LeavesNothingPaid_AndTheNextStartPaysOnce()
    {
        SavedFolder? atKill = null;
        int gems;
        using (var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS)))
        {
            gems = ShopWorld.Gems;
            // A currency update is raised while the payout is still being made, so the copy is
            // taken before the payout is complete and saved.
            CurrencyManager.OnCurrencyUpdated += (_, _, _, _, _) => atKill ??= SavedFolder.CopyOf(world.Host.DataFolder);
            ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
            world.Host.Step(3);
        }
        using (atKill)
        {
            using var restarted = ShopWorld.Start(ShopWorld.Catalogue(GEMS), dataFolder: atKill!.Path);
            // Checked before any step because the start itself already pays the pending payment.
            // The same check after the steps shows that it is not paid a second time.
            Assert.Equal(gems + 80, ShopWorld.Gems);
            restarted.Host.Step(3);
            Assert.Equal(gems + 80, ShopWorld.Gems);
            Assert.False(HasPending(restarted));
        }
    }

    [Fact]
    public void APayoutThatThrowsHalfway_KeepsAndSavesNothing_LeavesThePaymentPending_AndTheNextStartPaysOnce()
    {
        SavedFolder saved;
        int gems;
        using (var world = ShopWorld.Start(ShopWorld.Catalogue(GEMS)))
        {
            gems = ShopWorld.Gems;
            var log = new PurchaseEventLog();
            CurrencyManager.OnCurrencyUpdated += (_, _, _, _, _) => throw new InvalidOperationException("a listener fails");
            ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
            world.Host.Step(3);

            // Memory and file are both checked. Gems left in memory would be written by a later
            // save, and the payment, still pending, would then be paid on top of them.
            Assert.Equal(gems, ShopWorld.Gems);
            Assert.Equal(gems, SavedGems(world));
            Assert.True(HasPending(world));
            Assert.Contains("Failed Payout failed", log.Joined);
            Assert.Contains(world.Host.Errors, e => e.Message.Contains("the payout of 'gempack1' failed and nothing of it was kept"));
            saved = SavedFolder.CopyOf(world.Host.DataFolder);
        }
        using (saved)
        {
            using var restarted = ShopWorld.Start(ShopWorld.Catalogue(GEMS), dataFolder: saved.Path);
            restarted.Host.Step(3);
            Assert.Equal(gems + 80, ShopWorld.Gems);
            Assert.False(HasPending(restarted));
        }
    }

    /// <summary>
    /// Reads the save file itself, not the manager, to see what would survive a kill. Each element
    /// of currencies has the currency id as its Key and a nested pair as its Value, and the amount
    /// is that inner pair's Key. Without a gem entry the result is -1, which cannot be mistaken for
    /// a balance of zero.
    /// </summary>
    private static int SavedGems(ShopWorld world)
    {
        string json = world.Meta.FileText(CurrencyManager.PELLAM_SAVE_FILE_NAME);
        using var document = System.Text.Json.JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.GetProperty("currencies").EnumerateArray())
            if (entry.GetProperty("Key").GetInt32() == (int)CurrencyIds.Gem) return entry.GetProperty("Value").GetProperty("Key").GetInt32();
        return -1;
    }
}
