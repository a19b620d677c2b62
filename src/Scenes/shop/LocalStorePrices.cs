using Quenthorn.Engine.Platform.Purchasing;

namespace Quenthorn.Scenes.Shop;

/// <summary>The prices the local test store asks for the bundled catalogue's real-money products, as a store's
/// console would hold them.</summary>
public static class LocalStorePrices
{
    public static void Apply(StoreSettings store)
    {
        store.Prices["quenthorn.gems.small"] = 0.99m;
        store.Prices["quenthorn.gems.medium"] = 4.99m;
        store.Prices["quenthorn.gems.large"] = 9.99m;
    }
}
