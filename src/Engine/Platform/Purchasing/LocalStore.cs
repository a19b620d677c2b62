/*
 * Plays a payment store from start to confirmed purchase without a payment service. Initialize
 * builds the products, and a frame later Start hands the listener a controller whose calls come
 * back here as Purchase and Confirm. A purchase first passes Refusal, then the approval setting
 * leads it to Pay or Decline. Pay records the purchase in the pending file before Deliver offers
 * it to the listener, and Confirm removes it again. _purchaseInFlight guards the wait for an
 * answer, the pending file the time from payment to confirmation.
 */
using System.Globalization;
using System.Text.Json;
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Engine.Platform.Purchasing;

/// <summary>
/// A local test store: products priced from the settings, purchases confirmed in a dialog in the window,
/// paid purchases kept in the data folder until the game confirms them, and delivered again at the next start.
/// </summary>
public sealed class LocalStore
{
    private readonly StoreSettings _settings;
    private readonly FrameScheduler _frames;
    private readonly ModalStack _modals;
    private readonly PendingPurchaseFile _pendingFile;
    /// <summary>
    /// Set by the first Initialize and kept, so it also marks the store as started.
    /// </summary>
    private IStoreListener? _listener;
    /// <summary>
    /// Stays null until Start has found at least one product; Refusal reads null as
    /// PurchasingUnavailable.
    /// </summary>
    private StoreController? _controller;
    /// <summary>
    /// One flag for the whole store: while one product waits for its answer, a purchase of another
    /// is refused too.
    /// </summary>
    private bool _purchaseInFlight;

    public LocalStore(StoreSettings settings, string dataFolder, FrameScheduler frames, ModalStack modals)
    {
        _settings = settings;
        _frames = frames;
        _modals = modals;
        _pendingFile = new PendingPurchaseFile(dataFolder);
    }

    public string storeName => _settings.StoreName;

    /// <summary>Starts the store; the listener hears OnInitialized or OnInitializeFailed on a later frame.</summary>
    public void Initialize(IStoreListener listener, ConfigurationBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (_listener != null)
        {
            Log.Warning($"{nameof(LocalStore)}.{nameof(Initialize)}: already started, ignoring the second start");
            return;
        }
        _listener = listener;
        // ToList builds the products now, so entries added to the builder after this call are not
        // sold.
        var products = builder.products.Select(MakeProduct).ToList();
        _frames.NextFrame(() => Start(products));
    }

    internal void Purchase(Product product, string payload)
    {
        var refusal = Refusal(product);
        if (refusal is { } reason)
        {
            // A refusal waits a frame too, so the listener is not called back from inside its own
            // InitiatePurchase call.
            _frames.NextFrame(() => _listener!.OnPurchaseFailed(product, reason));
            return;
        }
        // Set before the approval is acted on, so a second call in the same frame is already
        // refused.
        _purchaseInFlight = true;
        switch (_settings.Approval)
        {
            case PurchaseApproval.Approve: _frames.NextFrame(() => Pay(product, payload)); break;
            case PurchaseApproval.Fail: _frames.NextFrame(() => Decline(product, _settings.FailReason)); break;
            default: AskPlayer(product, payload); break;
        }
    }

    /// <summary>
    /// Reached from Deliver when the listener answers Complete, and through the controller when it
    /// answered Pending earlier.
    /// </summary>
    internal void Confirm(Product product)
    {
        var pending = _pendingFile.For(product.definition.storeSpecificId);
        if (pending == null)
        {
            Log.Warning($"{nameof(LocalStore)}.{nameof(Confirm)}: '{product.definition.id}' has no pending purchase, nothing to confirm");
            return;
        }
        _pendingFile.Remove(pending);
        ClearReceipt(product);
    }

    private void Start(List<Product> products)
    {
        if (products.Count == 0)
        {
            _listener!.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }
        // Assigned before OnInitialized, because the listener may start a purchase inside that
        // callback and Refusal needs the controller. Earlier purchases follow after it, once the
        // listener knows the controller.
        _controller = new StoreController(this, new ProductCollection(products));
        _listener!.OnInitialized(_controller, new StoreExtensions(_frames));
        DeliverPendingFromEarlierRuns();
    }

    private void DeliverPendingFromEarlierRuns()
    {
        // Loops over a copy: Deliver may confirm the purchase, which removes it from the list and
        // would break the enumeration.
        foreach (var pending in _pendingFile.pending.ToList())
        {
            // A purchase for a product no longer registered stays on disk for a later build that has it.
            if (_controller!.products.WithStoreSpecificID(pending.storeSpecificId) is { } product)
                Deliver(product, pending);
        }
    }

    private PurchaseFailureReason? Refusal(Product product)
    {
        // Comes first because the next test reads the controller's products.
        if (_controller == null) return PurchaseFailureReason.PurchasingUnavailable;
        // Product has no equality of its own, so Contains compares references: another Product
        // object with the same id is refused.
        if (product == null || !_controller.products.all.Contains(product) || !product.availableToPurchase)
            return PurchaseFailureReason.ProductUnavailable;
        // A paid product cannot be bought again until its pending purchase is confirmed.
        if (_purchaseInFlight || _pendingFile.For(product.definition.storeSpecificId) != null)
            return PurchaseFailureReason.ExistingPurchasePending;
        return null;
    }

    private void AskPlayer(Product product, string payload)
    {
        var message = $"{product.metadata.localizedTitle}\n{product.metadata.localizedPriceString}";
        _modals.Show(new Modal("Confirm purchase", message, ["Cancel", "Buy"], positiveButton: 1, negativeButton: 0,
            button =>
            {
                // Buttons are numbered by their place in the label array: 0 is Cancel, 1 is Buy.
                // An answer other than 1 declines.
                if (button == 1) Pay(product, payload);
                else Decline(product, PurchaseFailureReason.UserCancelled);
            }));
    }

    private void Decline(Product product, PurchaseFailureReason reason)
    {
        // Cleared before the callback, so the listener can start a new purchase from within
        // OnPurchaseFailed.
        _purchaseInFlight = false;
        _listener!.OnPurchaseFailed(product, reason);
    }

    private void Pay(Product product, string payload)
    {
        _purchaseInFlight = false;
        // Kept on disk before the game hears of it, so a crash while paying out delivers it again.
        var pending = new PendingPurchase(product.definition.storeSpecificId, Guid.NewGuid().ToString("N"), payload);
        _pendingFile.Add(pending);
        Deliver(product, pending);
    }

    /// <summary>
    /// Serves new purchases and those left from earlier runs. A repeated delivery carries the
    /// transaction id saved at payment, so the game can recognise it.
    /// </summary>
    private void Deliver(Product product, PendingPurchase pending)
    {
        // Both fields are set before ProcessPurchase, since the event carries nothing but the
        // product.
        product.transactionID = pending.transactionId;
        product.receipt = JsonSerializer.Serialize(new { Store = storeName, TransactionID = pending.transactionId, Payload = pending.payload });
        if (_listener!.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Complete)
            Confirm(product);
    }

    private static void ClearReceipt(Product product)
    {
        // Other product types keep their receipt after confirmation, so hasReceipt stays true for
        // them during this run.
        if (product.definition.type != ProductType.Consumable) return;
        product.receipt = null;
        product.transactionID = null;
    }

    private Product MakeProduct(ConfigurationBuilder.ProductEntry entry)
    {
        var storeSpecificId = entry.StoreSpecificId(storeName);
        // Prices and titles are looked up by the store-specific id, but a missing title falls back
        // to the game's own id.
        var price = _settings.Prices.GetValueOrDefault(storeSpecificId, _settings.DefaultPrice);
        // The invariant culture keeps the decimal point on every system: 2.5 with the symbol "$"
        // becomes "$2.50".
        var priceText = _settings.CurrencySymbol + price.ToString("0.00", CultureInfo.InvariantCulture);
        var title = _settings.Titles.GetValueOrDefault(storeSpecificId, entry.id);
        var metadata = new ProductMetadata(priceText, title, "", _settings.CurrencyCode, price);
        var definition = new ProductDefinition(entry.id, storeSpecificId, entry.type, entry.payouts);
        return new Product(definition, metadata, availableToPurchase: true);
    }
}
