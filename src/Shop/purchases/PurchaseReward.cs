/*
 * Converts a purchase's payouts into a single reward, adding up currencies and listing one
 * shard-pack id per pack. PurchaseCatalogueCheck uses the result to refuse entries that pay
 * nothing, and PurchaseGrant hands it out, so both judge an entry by the same rules.
 */
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Shop.Purchases;

// What a completed purchase grants: its currency payouts and its shard packs as one reward record.
public static class PurchaseReward
{
    /// <summary>
    /// Must equal the names RemoteConfigInAppPurchasePayout.TypeName gives to payout ids 1 and 2;
    /// the comparison is case-sensitive, and a payout of another type adds nothing.
    /// </summary>
    public const string CURRENCY_PAYOUT = "Currency";
    public const string ITEM_PAYOUT = "Item";

    public static RewardConfigScriptable From(Purchase purchase)
    {
        var reward = new RewardConfigScriptable { id = RewardIds.None };
        var packs = new List<ShardPackIds>();
        foreach (var payout in purchase.Payouts)
        {
            if (payout.typeString == CURRENCY_PAYOUT) AddCurrency(reward, payout);
            else if (payout.typeString == ITEM_PAYOUT && TryReadPack(payout.subtype, out var pack))
                packs.AddRange(Enumerable.Repeat(pack, PackCount(payout.quantity)));
        }
        reward.shardPacks = packs.ToArray();
        return reward;
    }

    /// <summary>A shard-pack name in exact case.</summary>
    public static bool TryReadPack(string? subtype, out ShardPackIds pack) =>
        EnumNames.TryParse(subtype, ignoreCase: false, out pack) && pack != ShardPackIds.None;

    // One pack for each whole step below the quantity: 2 gives two, 2.5 gives three.
    public static int PackCount(double quantity) => quantity <= 0 ? 0 : (int)Math.Ceiling(quantity);

    /// <summary>
    /// Exact halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int CurrencyAmount(double quantity) => (int)Math.Round(quantity, MidpointRounding.ToEven);

    private static void AddCurrency(RewardConfigScriptable reward, PayoutDefinition payout)
    {
        int amount = CurrencyAmount(payout.quantity);
        // Amounts accumulate, so Coin payouts of 100 and 50 give 150 coins. A currency without a
        // case here adds nothing.
        switch (IAPPayoutHelper.StringToPayout(payout.subtype))
        {
            case IAPPayout.Coin: reward.coins += amount; break;
            case IAPPayout.Gem: reward.gems += amount; break;
            case IAPPayout.Energy: reward.energy += amount; break;
        }
    }
}
