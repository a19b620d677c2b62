/*
 * Gives analytics a store product's currency code and localised price, read from its metadata at
 * each access.
 */
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Analytics;

namespace Quenthorn.Shop.Purchases;

public sealed class StoreProductReport(Product product) : IStoreProductReport
{
    public string isoCurrencyCode => product.metadata.isoCurrencyCode;
    public decimal localizedPrice => product.metadata.localizedPrice;
}
