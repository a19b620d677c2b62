
/*
 * One row of free pack settings: the pack's id, its wait in minutes and its button texts.
 */
namespace Quenthorn.Shop.Purchases;

public sealed class FreePackInfo
{
    public IAPIds iapId;
    public int waitTimeMinutes;
    public bool canPurchaseWithCurrency;
    public string claimButtonText = "";
    public string textDuringTimer = "";
    public string textAfterTimer = "";
}
