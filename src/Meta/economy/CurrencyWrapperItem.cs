/*
 * Ties a currency id to its display name and an optional icon reference.
 */
namespace Quenthorn.Meta.Economy;

public sealed class CurrencyWrapperItem
{
    public string name = "";
    public CurrencyIds id = CurrencyIds.None;
    public string? iconAssetReference;
}
