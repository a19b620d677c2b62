/*
 * Builds the list that pairs each purchase id with a title and an icon name. Each call to
 * CreateIapWrapper makes a new wrapper with new rows, so changing one result leaves the next
 * untouched. Ids and titles differ in wording: the shardpack ids are shown as chests, so match
 * entries by id and not by title.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

// Titles and icons of the bundled catalogue's entries.
public static class DefaultShopCatalog
{
    public static IAPWrapperScriptable CreateIapWrapper() => new()
    {
        items =
        [
            Row(IAPIds.coinpack1, "Pile of Coins", "CoinPile"),
            Row(IAPIds.coinpack2, "Bag of Coins", "CoinBag"),
            Row(IAPIds.coinpack3, "Chest of Coins", "CoinChest"),
            Row(IAPIds.coinpack4, "Coins for a Video", "CoinVideo"),
            Row(IAPIds.gempack1, "Handful of Gems", "GemHandful"),
            Row(IAPIds.gempack2, "Pouch of Gems", "GemPouch"),
            Row(IAPIds.gempack3, "Vault of Gems", "GemVault"),
            Row(IAPIds.shardpack1, "Free Chest", "FreeChest"),
            Row(IAPIds.shardpack2, "Common Chest", "CommonChest"),
            Row(IAPIds.shardpack3, "Rare Chest", "RareChest"),
            Row(IAPIds.shardpack4, "Legendary Chest", "LegendaryChest"),
        ],
    };

    /// <summary>
    /// Fills just these three members; anything else on the item keeps its default.
    /// </summary>
    private static IAPWrapperItem Row(IAPIds id, string title, string icon) =>
        new() { id = id, iapTitle = title, iconAssetReference = icon };
}
