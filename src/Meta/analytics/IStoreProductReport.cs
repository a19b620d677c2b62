namespace Quenthorn.Meta.Analytics;

// What the purchase reports need of a store product.
public interface IStoreProductReport
{
    string isoCurrencyCode { get; }
    decimal localizedPrice { get; }
}
