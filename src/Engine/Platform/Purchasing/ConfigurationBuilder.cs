namespace Quenthorn.Engine.Platform.Purchasing;

/// <summary>The products to register: an id, a type, the store-specific ids by store name, and payouts.</summary>
public sealed class ConfigurationBuilder
{
    private readonly List<ProductEntry> _products = [];

    public IReadOnlyList<ProductEntry> products => _products;

    public ConfigurationBuilder AddProduct(string id, ProductType type,
        IReadOnlyDictionary<string, string>? storeIDs = null, IEnumerable<PayoutDefinition>? payouts = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        _products.RemoveAll(p => p.id == id);
        _products.Add(new ProductEntry(id, type, storeIDs ?? new Dictionary<string, string>(), payouts?.ToList() ?? []));
        return this;
    }

    public sealed record ProductEntry(string id, ProductType type, IReadOnlyDictionary<string, string> storeIDs,
        IReadOnlyList<PayoutDefinition> payouts)
    {
        /// <summary>The id under <paramref name="storeName"/>, or the plain id when the map has none.</summary>
        public string StoreSpecificId(string storeName) =>
            storeIDs.TryGetValue(storeName, out var specific) && !string.IsNullOrEmpty(specific) ? specific : id;
    }
}
