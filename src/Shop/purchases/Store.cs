/*
 * Runs real-money purchases through the platform service and reports their outcome to IapManager.
 * Initialize registers the products, and the service answers through OnInitialized or
 * OnInitializeFailed; both lead to the manager's StoreInitializeCompleted. Buy checks that a
 * purchase is possible and starts it, after which the service answers through ProcessPurchase or
 * OnPurchaseFailed. A delivered payment goes on to FinishPurchase, where the manager pays it out
 * before it is confirmed. Subclasses supply the StoreName that selects each entry's product id.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Purchasing;

namespace Quenthorn.Shop.Purchases;

// The bridge to the platform's purchase service: registers the real-money entries, runs their purchases and
// confirms a payment only after the purchase manager has saved its payout.
public class Store : IIapStore, IStoreListener
{
    public delegate void StartHardCurrencyPurchase(Purchase purchase, Product product, string from, string fromId);

    /// <summary>Raised just before a real-money purchase is handed to the service.</summary>
    public static event StartHardCurrencyPurchase? OnStartHardCurrencyPurchase;

    public readonly ConfigurationBuilder configurationBuilder = new();
    /// <summary>
    /// Must match, including case, a key written by RemoteConfigInAppPurchase.IDs, and be set
    /// before Initialize, which uses it to pick the product ids.
    /// </summary>
    public string StoreName = "";

    private StoreController? _iStoreController;
    private StoreExtensions? _iExtensionProvider;
    private bool _initialized;
    private readonly IapManager _iapManager;
    /// <summary>
    /// On from the arrival of a delivery until FinishPurchase begins or a purchase fails; meanwhile
    /// ProcessPurchase leaves further deliveries pending.
    /// </summary>
    private bool _finishingPurchase;

    /// <summary>
    /// A static event keeps its listeners beyond any one store, so the reset drops them all.
    /// </summary>
    static Store() => StaticReset.Register(() => OnStartHardCurrencyPurchase = null);

    public Store(IapManager iapManager)
    {
        Log.Info($"{nameof(Store)}: created for {iapManager.name}");
        _iapManager = iapManager;
    }

    public IapManager IapManager => _iapManager;

    /// <summary>
    /// Needs both service objects as well as the flag, so code that has checked this can use
    /// _iStoreController without a null test.
    /// </summary>
    public bool Initialized => _initialized && _iStoreController != null && _iExtensionProvider != null;

    private bool HasOwner => _iapManager != null;

    public virtual void Initialize(List<Purchase> hardCurrencyPurchases)
    {
        Log.Info($"{nameof(Store)}.{nameof(Initialize)}(), entries: {hardCurrencyPurchases.Count}");
        if (Initialized) return;
        int added = 0;
        for (int index = 0; index < hardCurrencyPurchases.Count; index++)
        {
            var entry = hardCurrencyPurchases[index];
            string id = GetStoreProductId(entry.IDs);
            Log.Info($"purchase {index}: productId: {id}");
            // An entry without an id for this store is not registered, but it stays in the
            // manager's catalogue with Updated still false.
            if (id.Length == 0) continue;
            configurationBuilder.AddProduct(id, entry.ProductType, entry.IDs, entry.Payouts);
            added++;
        }
        // When every entry was skipped, for example because all have only an Apple id on Google
        // Play, the service has nothing to load. Start-up then ends as a failure at once, so the
        // manager is not left waiting.
        if (added == 0)
        {
            InitializeFailed();
            return;
        }
        Log.Info($"Configuring Purchases with {configurationBuilder.products.Count} products");
        PlatformServices.store.Initialize(this, configurationBuilder);
    }

    /// <summary>
    /// A missing map or key gives an empty string instead of null, which is why callers test the
    /// length.
    /// </summary>
    public string GetStoreProductId(Dictionary<string, string>? ids) =>
        ids != null && ids.TryGetValue(StoreName, out string? id) ? id : "";

    public Product? GetProduct(Purchase? entry)
    {
        Log.Info($"{nameof(Store)}.{nameof(GetProduct)}(), purchase: {IapManager.DebugPurchaseToString(entry)}");
        if (entry == null) return null;
        string id = GetStoreProductId(entry.IDs);
        if (id.Length == 0 || !Initialized) return null;
        var product = _iStoreController!.products.WithStoreSpecificID(id);
        Log.Info($"product: {IapManager.DebugProductToString(product)}");
        return product;
    }

    /// <summary>
    /// The first check that fails ends the attempt and supplies the error text. Refusals go through
    /// the manager's PurchaseFailed, so they reach the same place as failures reported by the
    /// service.
    /// </summary>
    public void Buy(Purchase? entry, string payload, string from, string fromId)
    {
        Log.Info($"{nameof(Store)}.{nameof(Buy)}(), purchase: {IapManager.DebugPurchaseToString(entry)}");
        if (!HasOwner) return;
        if (!Initialized) _iapManager.PurchaseFailed(entry, "Store not initialized");
        else if (!CanMakePayments()) _iapManager.PurchaseFailed(entry, "Payments are forbidden");
        else if (entry != null) BuyProduct(entry, payload, from, fromId);
    }

    public virtual bool CanMakePayments() => true;

    public virtual void InitializeCompleted(IReadOnlyList<Product> products)
    {
        Log.Info($"{nameof(Store)}.{nameof(InitializeCompleted)}(), products: {products.Count}");
        if (Initialized) return;
        // Set before the manager is told, because its completion event may lead listeners to
        // GetProduct, which returns null until Initialized holds.
        _initialized = true;
        if (HasOwner) _iapManager.StoreInitializeCompleted(this, products);
    }

    /// <summary>
    /// Uses the same manager callback as success, with null for the products, so the shop opens
    /// without store entries instead of staying in its loading state.
    /// </summary>
    public virtual void InitializeFailed()
    {
        Log.Info($"{nameof(Store)}.{nameof(InitializeFailed)}()");
        _initialized = false;
        if (HasOwner) _iapManager.StoreInitializeCompleted(this, null);
    }

    /// <summary>The payout is saved before the service is told to forget the payment, so a kill between the two
    /// delivers it again at the next start, where the manager recognises it and only confirms.</summary>
    public virtual void FinishPurchase(Product product)
    {
        Log.Info($"{nameof(Store)}.{nameof(FinishPurchase)}(), product: {IapManager.DebugProductToString(product)}");
        _finishingPurchase = false;
        // When the manager returns false, the payment stays unconfirmed, so the service can
        // deliver it again.
        if (HasOwner && _iapManager.PurchaseSuccess(product)) _iStoreController!.ConfirmPendingPurchase(product);
    }

    /// <summary>
    /// Does nothing here; a subclass that overrides it reports its outcome through
    /// RestoreTransactionsResult, as the Google Play store does with false.
    /// </summary>
    public virtual void RestoreTransactions()
    {
    }

    public virtual void RestoreTransactionsResult(bool success)
    {
        Log.Info($"{nameof(Store)}.{nameof(RestoreTransactionsResult)}(), success: {success}");
        if (!HasOwner) return;
        if (success) _iapManager.RestorePurchasesSuccess();
        else _iapManager.RestorePurchasesFailed();
    }

    public virtual void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Info($"{nameof(Store)}.{nameof(OnInitializeFailed)}(), reason: {reason}");
        InitializeFailed();
    }

    /// <summary>
    /// The answer is Pending on every path, because Complete would let the service forget the
    /// payment even if the payout had not been saved. Confirmation comes only from FinishPurchase.
    /// </summary>
    public virtual PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
    {
        var product = e.purchasedProduct;
        Log.Info($"{nameof(Store)}.{nameof(ProcessPurchase)}(), purchasedProduct: {IapManager.DebugProductToString(product)}");
        if (_finishingPurchase || product == null) return PurchaseProcessingResult.Pending;
        _finishingPurchase = true;
        FinishPurchase(product);
        return PurchaseProcessingResult.Pending;
    }

    public virtual void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"{nameof(Store)}.{nameof(OnPurchaseFailed)}(), product: {IapManager.DebugProductToString(product)}, reason: {reason}");
        // Passes the service's product, not a catalogue entry, because that is all this callback
        // receives.
        if (HasOwner) _iapManager.PurchaseFailed(product, "Reason: " + reason);
        _finishingPurchase = false;
    }

    public virtual void OnInitialized(StoreController controller, StoreExtensions extensions)
    {
        Log.Info($"{nameof(Store)}.{nameof(OnInitialized)}(), products: {controller.products.all.Count}");
        // Both objects are stored before InitializeCompleted, since Initialized, and with it
        // product look-up, depends on them.
        _iStoreController = controller;
        _iExtensionProvider = extensions;
        foreach (var product in controller.products.all) Log.Info(IapManager.DebugProductToString(product));
        InitializeCompleted(controller.products.all);
    }

    /// <summary>
    /// Buy has already checked Initialized, so a null product here means the entry has no id for
    /// this store or the service does not know that id.
    /// </summary>
    private void BuyProduct(Purchase entry, string payload, string from, string fromId)
    {
        var product = GetProduct(entry);
        if (product == null)
        {
            _iapManager.PurchaseFailed(entry, "Product not found");
            return;
        }
        if (!product.availableToPurchase)
        {
            _iapManager.PurchaseFailed(product, "Product not available for purchase");
            return;
        }
        // Raised only after the product checks, so listeners hear of a start only when the
        // purchase really goes to the service. InitiatePurchase returns no result here; the
        // outcome arrives through ProcessPurchase or OnPurchaseFailed.
        OnStartHardCurrencyPurchase?.Invoke(entry, product, from, fromId);
        _iStoreController!.InitiatePurchase(product, payload);
    }
}
