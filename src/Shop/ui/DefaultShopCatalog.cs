/*
 * Builds the bundled shop records in code: the free pack's waiting rule and the title and icon of
 * each product. Each call returns a new record, so changing one result does not affect another.
 * The two records are linked only by product id.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

// Titles and icons of the bundled catalogue's entries.
public static class DefaultShopCatalog
{
    // One free chest every four hours.
    public static FreePackConfigScriptable CreateFreePackConfig() => new()
    {
        freePacks =
        [
            new FreePackInfo
            {
                // The same id has the "Free Chest" row below, which gives this pack its title and
                // icon. With a 240 minute wait, a claim at 08:00 is ready again at 12:00.
                iapId = IAPIds.shardpack1,
                waitTimeMinutes = 240,
                canPurchaseWithCurrency = false,
                claimButtonText = "Claim",
                textDuringTimer = "Free in ",
                textAfterTimer = "Ready!",
            },
        ],
    };

    public static IAPWrapperScriptable CreateIapWrapper() => new()
    {
        items =
        [
            Row(IAPIds.coinpack1, "Pile of Coins", "shop_coin_pile"),
            Row(IAPIds.coinpack2, "Bag of Coins", "shop_coin_bag"),
            Row(IAPIds.coinpack3, "Chest of Coins", "pack_randomlegendary_open"),
            Row(IAPIds.coinpack4, "Coins for a Video", "shop_coin_video"),
            Row(IAPIds.gempack1, "Handful of Gems", "shop_gem_handful"),
            Row(IAPIds.gempack2, "Pouch of Gems", "shop_gem_pouch"),
            Row(IAPIds.gempack3, "Vault of Gems", "shop_gem_vault"),
            Row(IAPIds.shardpack1, "Free Chest", "pack_free1"),
            Row(IAPIds.shardpack2, "Common Chest", "pack_randomcommon"),
            Row(IAPIds.shardpack3, "Rare Chest", "pack_randomrare"),
            Row(IAPIds.shardpack4, "Legendary Chest", "pack_randomlegendary"),
        ],
    };

    /// <summary>
    /// Leaves the description at its empty default.
    /// </summary>
    private static IAPWrapperItem Row(IAPIds id, string title, string icon) =>
        new() { id = id, iapTitle = title, iconAssetReference = icon };
}
