/*
 * Pairs a menu id with its display name and optional icon reference.
 */
namespace Quenthorn.Meta.Economy;

public sealed class MenuWrapperItem
{
    public MenuIds id = MenuIds.None;
    public string name = "";
    public string? iconAssetReference;
}
