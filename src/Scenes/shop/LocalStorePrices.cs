using Quenthorn.Engine.Platform.Purchasing;

namespace Quenthorn.Scenes.Shop;

/// <summary>The prices and titles the local test store shows for the bundled catalogue's real-money products,
/// as a store's console would hold them.</summary>
public static class LocalStorePrices
{
    private static readonly (string id, decimal price, string title)[] Products =
    [
        ("quenthorn.gems.small", 0.99m, "80 Gems"),
        ("quenthorn.gems.medium", 4.99m, "500 Gems"),
        ("quenthorn.gems.large", 9.99m, "1200 Gems"),
    ];

    public static void Apply(StoreSettings store)
    {
        foreach (var (id, price, title) in Products)
        {
            store.Prices[id] = price;
            store.Titles[id] = title;
        }
    }
}
