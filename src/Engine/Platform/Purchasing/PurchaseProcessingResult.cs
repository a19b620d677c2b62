namespace Quenthorn.Engine.Platform.Purchasing;

public enum PurchaseProcessingResult
{
    /// <summary>The purchase is paid out; the store forgets it.</summary>
    Complete,
    /// <summary>The store keeps it until <see cref="StoreController.ConfirmPendingPurchase"/>, across restarts.</summary>
    Pending,
}
