/*
 * Passed to IStoreListener.OnInitializeFailed to say why the store did not start.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
