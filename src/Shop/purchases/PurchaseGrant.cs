using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Shop.Purchases;

// Pays out purchases: the payment, the reward and the record of the store transaction are saved as one,
// so a kill at any moment leaves the purchase either fully paid out or not at all.
public sealed class PurchaseGrant
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaIapDataObject";
    // The store re-delivers only unconfirmed purchases, so the last few ids are all that can come back.
    public const int KEPT_TRANSACTION_IDS = 100;

    private readonly IapDataObject _record;

    public PurchaseGrant() => _record = SaveGameManager.Instance!.RegisterAndGet<IapDataObject>(PELLAM_SAVE_FILE_NAME);

    public bool WasGranted(string transactionId) => _record.grantedTransactionIds?.Contains(transactionId) == true;

    public (RewardConfigScriptable reward, List<OpenedShardPack> opened) Grant(Purchase entry, Action? payment, string? transactionId)
    {
        var reward = PurchaseReward.From(entry);
        var opened = new List<OpenedShardPack>();
        SaveGameManager.Instance!.SaveTogether(() =>
        {
            payment?.Invoke();
            (reward, opened) = RewardGrant.Give(reward, "IAP", "PurchaseSuccess");
            if (transactionId != null) Remember(transactionId);
        });
        return (reward, opened);
    }

    private void Remember(string transactionId)
    {
        var ids = _record.grantedTransactionIds ??= new List<string>();
        ids.Add(transactionId);
        if (ids.Count > KEPT_TRANSACTION_IDS) ids.RemoveRange(0, ids.Count - KEPT_TRANSACTION_IDS);
        SaveGameManager.Instance!.SaveGame(PELLAM_SAVE_FILE_NAME);
    }
}
