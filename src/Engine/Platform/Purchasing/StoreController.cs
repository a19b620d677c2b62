/*
 * Gives the game its handle on a started store: the products and two calls forwarded to
 * LocalStore, which creates it in Start.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed class StoreController
{
    private readonly LocalStore _store;

    public ProductCollection products { get; }

    internal StoreController(LocalStore store, ProductCollection products)
    {
        _store = store;
        this.products = products;
    }

    /// <summary>Answers later through the listener's ProcessPurchase or OnPurchaseFailed.</summary>
    public void InitiatePurchase(Product product, string payload = "") => _store.Purchase(product, payload);

    /// <summary>
    /// Needed after ProcessPurchase answered Pending; Complete confirms without it.
    /// </summary>
    public void ConfirmPendingPurchase(Product product) => _store.Confirm(product);
}
