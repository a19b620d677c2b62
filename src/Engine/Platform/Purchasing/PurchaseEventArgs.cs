/*
 * Hands the listener the delivered product, its receipt already set.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed class PurchaseEventArgs(Product purchasedProduct)
{
    public Product purchasedProduct { get; } = purchasedProduct;
}
