/*
 * Finds a product's display row by scanning in order; the first match wins, and an unknown id
 * gives false and null.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

public sealed class IAPWrapperScriptable : ScriptableRecord
{
    public IAPWrapperItem[] items = [];

    public bool TryGetIapItem(IAPIds id, out IAPWrapperItem? item)
    {
        item = items.FirstOrDefault(row => row.id == id);
        return item != null;
    }
}
