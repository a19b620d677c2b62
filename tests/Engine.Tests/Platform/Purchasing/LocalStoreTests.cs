/*
 * Checks LocalStore from start to purchase, including what survives a restart. StartStore
 * initializes a store with two products and ticks one frame, after which the listener holds the
 * controller and the list of calls it received. Purchases are answered through a confirm dialog on
 * the ModalStack or, when Approval is set to Approve or Fail, without one after a tick. Restart
 * builds another store over the same data folder, which is how unfinished purchases are seen to be
 * kept on disk.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Dialogs;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.Tests.Platform.Support;

namespace Quenthorn.Engine.Tests.Platform.Purchasing;

[Collection("Engine")]
public sealed class LocalStoreTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly LogCapture _log = new();
    /// <summary>
    /// Not readonly: Restart replaces the scheduler and the modal stack while the data folder
    /// stays.
    /// </summary>
    private FrameScheduler _frames = new();
    private ModalStack _modals = new();

    public void Dispose()
    {
        _log.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Start_GivesPricesAndCurrencyByStoreSpecificId()
    {
        // The price is keyed by the store's own id, gems_big, while the game knows the product as
        // iap_gems. iap_coins has no entry and gets the default of 0.99.
        var listener = StartStore(new StoreSettings { Prices = { ["gems_big"] = 4.99m } });

        var product = listener.Controller!.products.WithStoreSpecificID("gems_big")!;
        Assert.Equal("iap_gems", product.definition.id);
        Assert.Equal("$4.99", product.metadata.localizedPriceString);
        Assert.Equal("USD", product.metadata.isoCurrencyCode);
        Assert.Equal(4.99m, product.metadata.localizedPrice);
        Assert.Equal(0.99m, listener.Controller.products.WithID("iap_coins")!.metadata.localizedPrice);
    }

    [Fact]
    public void StartWithoutProducts_Fails()
    {
        var listener = new RecordingListener();
        NewStore(new StoreSettings()).Initialize(listener, new ConfigurationBuilder());
        _frames.Tick(0.016f);

        Assert.Equal([$"InitializeFailed NoProductsAvailable"], listener.Calls);
    }

    [Fact]
    public void ConfirmDialog_NamesTheProductByItsStoreTitle_AndItsPrice()
    {
        var listener = StartStore(new StoreSettings { Prices = { ["gems_big"] = 4.99m }, Titles = { ["gems_big"] = "500 Gems" } });
        listener.Controller!.InitiatePurchase(Gems(listener), "");

        Assert.Equal("500 Gems\n$4.99", Assert.Single(_modals.open).message);
        // Without a title in the settings the product's id serves as its title.
        Assert.Equal("iap_coins", listener.Controller.products.WithID("iap_coins")!.metadata.localizedTitle);
    }

    [Theory]
    [InlineData(true, "Process iap_gems")]
    [InlineData(false, "Failed iap_gems UserCancelled")]
    public void ConfirmDialog_BuyPaysAndCancelFails(bool buy, string expected)
    {
        var listener = StartStore(new StoreSettings());
        listener.Controller!.InitiatePurchase(Gems(listener), "");

        var dialog = Assert.Single(_modals.open);
        Assert.Equal(["Cancel", "Buy"], dialog.buttons);
        // Enter presses Buy, the positive button although it is listed second; Esc presses Cancel.
        _modals.HandleKeys(enterPressed: buy, escapePressed: !buy);

        Assert.Equal(expected, listener.Calls.Last());
        Assert.Empty(_modals.open);
    }

    [Theory]
    [InlineData(PurchaseApproval.Approve, "Process iap_gems")]
    [InlineData(PurchaseApproval.Fail, "Failed iap_gems PaymentDeclined")]
    public void ApprovalSetting_AnswersWithoutADialog(PurchaseApproval approval, string expected)
    {
        var listener = StartStore(new StoreSettings { Approval = approval });

        listener.Controller!.InitiatePurchase(Gems(listener), "");
        _frames.Tick(0.016f);

        Assert.Empty(_modals.open);
        Assert.Equal(expected, listener.Calls.Last());
    }

    [Fact]
    public void PendingPurchase_IsDeliveredAgainAfterARestartUntilConfirmed()
    {
        var settings = new StoreSettings { Approval = PurchaseApproval.Approve };
        // Answering Pending keeps the purchase open: the product has a receipt, and the purchase
        // stays on file until it is confirmed.
        var first = StartStore(settings, PurchaseProcessingResult.Pending);
        first.Controller!.InitiatePurchase(Gems(first), "order-7");
        _frames.Tick(0.016f);
        Assert.True(Gems(first).hasReceipt);

        var second = Restart(settings, PurchaseProcessingResult.Pending);
        // The new store delivers the open purchase before StartStore returns, with the payload of
        // the first run still in the receipt.
        Assert.Equal("Process iap_gems", second.Calls.Last());
        Assert.Contains("order-7", Gems(second).receipt);
        // While the purchase is unconfirmed, buying the same product again is refused. Confirming
        // it closes the purchase, so the third store has nothing to deliver.
        second.Controller!.InitiatePurchase(Gems(second), "");
        _frames.Tick(0.016f);
        Assert.Equal("Failed iap_gems ExistingPurchasePending", second.Calls.Last());
        second.Controller.ConfirmPendingPurchase(Gems(second));

        var third = Restart(settings, PurchaseProcessingResult.Pending);
        Assert.DoesNotContain("Process iap_gems", third.Calls);
    }

    [Fact]
    public void SecondPurchaseWhileTheFirstIsOpen_IsRefused()
    {
        var listener = StartStore(new StoreSettings { Approval = PurchaseApproval.Approve });

        listener.Controller!.InitiatePurchase(Gems(listener), "");
        listener.Controller.InitiatePurchase(listener.Controller.products.WithID("iap_coins")!, "");
        _frames.Tick(0.016f);

        // Both purchases are started before the tick. The refusal is reported after the first has
        // been processed, and it names the second product although the open one is the first.
        Assert.Equal(["Initialized", "Process iap_gems", "Failed iap_coins ExistingPurchasePending"], listener.Calls);
    }

    [Fact]
    public void CompletedPurchase_IsNotDeliveredAgain()
    {
        // StartStore answers Complete by default, so nothing is left open and the restarted store
        // only reports Initialized.
        var settings = new StoreSettings { Approval = PurchaseApproval.Approve };
        var first = StartStore(settings);
        first.Controller!.InitiatePurchase(Gems(first), "");
        _frames.Tick(0.016f);

        var second = Restart(settings);
        Assert.Equal(["Initialized"], second.Calls);
        Assert.False(Gems(second).hasReceipt);
    }

    [Fact]
    public void UnreadablePendingFile_IsMovedAsideAndLogged()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_data.Path, "store"));
        // Written before the store starts, so that the store finds it on starting.
        File.WriteAllText(Path.Combine(folder.FullName, "pending-purchases.json"), "{not json");

        StartStore(new StoreSettings());

        Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
        Assert.True(File.Exists(Path.Combine(folder.FullName, "pending-purchases.json.unreadable")));
    }

    [Fact]
    public void Restore_FailsAtOnce()
    {
        var listener = StartStore(new StoreSettings());
        bool? restored = null;

        listener.Extensions!.RestoreTransactions(ok => restored = ok);
        _frames.Tick(0.016f);

        // restored is nullable, and Assert.False also fails on null, so this proves that the
        // callback was run.
        Assert.False(restored);
    }

    private static Product Gems(RecordingListener listener) => listener.Controller!.products.WithID("iap_gems")!;

    private LocalStore NewStore(StoreSettings settings) => new(settings, _data.Path, _frames, _modals);

    /// <summary>
    /// Plays the closing and reopening of the game: a fresh scheduler and modal stack drop whatever
    /// the earlier store had queued or shown, while _data carries the stored purchases over.
    /// </summary>
    private RecordingListener Restart(StoreSettings settings, PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        _frames = new FrameScheduler();
        _modals = new ModalStack();
        return StartStore(settings, answer);
    }

    private RecordingListener StartStore(StoreSettings settings, PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        var builder = new ConfigurationBuilder()
            .AddProduct("iap_gems", ProductType.Consumable, new Dictionary<string, string> { ["GooglePlay"] = "gems_big" })
            .AddProduct("iap_coins", ProductType.Consumable);
        var listener = new RecordingListener { Answer = answer };
        NewStore(settings).Initialize(listener, builder);
        // The tests use Controller right after this method returns, so one tick must be enough to
        // finish starting and to deliver a purchase left open by an earlier store.
        _frames.Tick(0.016f);
        return listener;
    }

    private sealed class RecordingListener : IStoreListener
    {
        public PurchaseProcessingResult Answer;
        public StoreController? Controller;
        public StoreExtensions? Extensions;
        public List<string> Calls { get; } = [];

        public void OnInitialized(StoreController controller, StoreExtensions extensions)
        {
            (Controller, Extensions) = (controller, extensions);
            Calls.Add("Initialized");
        }

        public void OnInitializeFailed(InitializationFailureReason reason) => Calls.Add($"InitializeFailed {reason}");

        /// <summary>
        /// The answer decides what becomes of the purchase: Pending keeps it to be delivered again,
        /// Complete closes it.
        /// </summary>
        public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
        {
            Calls.Add($"Process {e.purchasedProduct.definition.id}");
            return Answer;
        }

        public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
            Calls.Add($"Failed {product.definition.id} {reason}");
    }
}
