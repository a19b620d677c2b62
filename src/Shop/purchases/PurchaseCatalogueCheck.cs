using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.Purchases;

// Remote entries are outside data: a price or quantity no designer would write keeps the entry out of the shop.
public static class PurchaseCatalogueCheck
{
    public const double MAX_SOFT_CURRENCY_PRICE = 1_000_000;
    public const double MAX_REAL_MONEY_PRICE = 1_000;
    public const double MAX_CURRENCY_PAYOUT = 1_000_000;
    public const double MAX_PACK_PAYOUT = 100;

    /// <summary>Why the entry cannot be sold, or null when it can.</summary>
    public static string? Refusal(Purchase entry, FreePackConfigScriptable? freePacks)
    {
        double maxPrice = entry.CurrencyType == CurrencyIds.Hard ? MAX_REAL_MONEY_PRICE : MAX_SOFT_CURRENCY_PRICE;
        if (!IsInRange(entry.Price, maxPrice)) return $"has the price {entry.Price}, outside 0 to {maxPrice}";
        foreach (var payout in entry.Payouts)
        {
            double max = payout.typeString == PurchaseReward.ITEM_PAYOUT ? MAX_PACK_PAYOUT : MAX_CURRENCY_PAYOUT;
            if (!IsInRange(payout.quantity, max)) return $"pays {payout.quantity} {payout.subtype}, outside 0 to {max}";
        }
        if (entry.CurrencyType == CurrencyIds.Hard && freePacks != null
            && freePacks.TryGetFreePackInfo(IAPPayoutHelper.StringToIapId(entry.Id), out _))
            return "is sold for real money but has a free-pack row, so its free claim would charge the player";
        if (PurchaseReward.From(entry).IsEmpty()) return "pays nothing";
        return null;
    }

    private static bool IsInRange(double value, double max) => value >= 0 && value <= max;
}
