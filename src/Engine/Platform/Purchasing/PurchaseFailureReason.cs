/*
 * Tells the listener why a purchase was refused, declined or failed.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
