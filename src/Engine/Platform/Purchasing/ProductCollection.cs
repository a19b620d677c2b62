/*
 * Finds products by a linear, case-sensitive search; an unknown id gives null, and among
 * duplicates the first one wins.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed class ProductCollection
{
    public IReadOnlyList<Product> all { get; }

    internal ProductCollection(IReadOnlyList<Product> products) => all = products;

    public Product? WithID(string id) => all.FirstOrDefault(p => p.definition.id == id);

    public Product? WithStoreSpecificID(string storeSpecificId) =>
        all.FirstOrDefault(p => p.definition.storeSpecificId == storeSpecificId);
}
