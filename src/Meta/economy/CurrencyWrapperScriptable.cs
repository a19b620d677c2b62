/*
 * Finds a currency's name or icon reference by id, taking the first row that matches.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class CurrencyWrapperScriptable : ScriptableRecord
{
    public CurrencyWrapperItem[] items = [];

    public bool TryGetCurrencyName(CurrencyIds id, out string name)
    {
        CurrencyWrapperItem? item = Find(id);
        name = item?.name ?? "";
        return item != null;
    }

    /// <summary>
    /// True means that the row exists; its reference may still be null.
    /// </summary>
    public bool TryGetCurrencyIconAssetReference(CurrencyIds id, out string? reference)
    {
        CurrencyWrapperItem? item = Find(id);
        reference = item?.iconAssetReference;
        return item != null;
    }

    private CurrencyWrapperItem? Find(CurrencyIds id) => items.FirstOrDefault(item => item.id == id);
}
