/*
 * Holds an item's display texts and image references, with separate icons for its locked and
 * unlocked state.
 */
namespace Quenthorn.Meta.Economy;

public sealed class ItemWrapperItem
{
    public string name = "";
    public ItemIds id = ItemIds.None;
    public string? iconAssetReference;
    public string? lockedIconAssetReference;
    public string itemDescription = "";
    public string abilityDescription = "";
    public string? abilityImageAssetReference;
}
