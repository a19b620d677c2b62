/*
 * What the purchase code needs from a platform store: start-up with the hard-currency entries,
 * confirming a paid product, and restoring earlier transactions.
 */
using Quenthorn.Engine.Platform.Purchasing;

namespace Quenthorn.Shop.Purchases;

public interface IIapStore
{
    void Initialize(List<Purchase> hardCurrencyPurchases);
    void InitializeCompleted(IReadOnlyList<Product> products);
    void InitializeFailed();
    bool CanMakePayments();
    void FinishPurchase(Product product);
    void RestoreTransactions();
    void RestoreTransactionsResult(bool success);
}
