namespace Quenthorn.Engine.Platform.Purchasing;

/// <summary>The store's answers; all arrive on the main thread on a later frame than the request.</summary>
public interface IStoreListener
{
    void OnInitialized(StoreController controller, StoreExtensions extensions);
    void OnInitializeFailed(InitializationFailureReason reason);
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e);
    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
