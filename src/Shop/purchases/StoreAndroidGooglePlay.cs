namespace Quenthorn.Shop.Purchases;

// The Android variant: product ids under "GooglePlay", and no purchase history to restore.
public sealed class StoreAndroidGooglePlay : Store
{
    public StoreAndroidGooglePlay(IapManager iapManager) : base(iapManager) => StoreName = "GooglePlay";

    public override void RestoreTransactions() => RestoreTransactionsResult(false);
}
