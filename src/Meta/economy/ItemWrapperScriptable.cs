/*
 * Looks up item texts and images by id. The public methods all go through Find, which takes the
 * first entry with the id, and report whether that entry exists.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ItemWrapperScriptable : ScriptableRecord
{
    public ItemWrapperItem[] items = [];

    public bool TryGetItemName(ItemIds id, out string name) => TryGetText(id, item => item.name, out name);

    public bool TryGetItemDescription(ItemIds id, out string text) =>
        TryGetText(id, item => item.itemDescription, out text);

    public bool TryGetAbilityDescription(ItemIds id, out string text) =>
        TryGetText(id, item => item.abilityDescription, out text);

    /// <summary>
    /// True means only that the item has an entry; the reference for the chosen state can still be
    /// null.
    /// </summary>
    public bool TryGetItemIconAssetReference(ItemIds id, bool unlocked, out string? reference)
    {
        ItemWrapperItem? item = Find(id);
        reference = unlocked ? item?.iconAssetReference : item?.lockedIconAssetReference;
        return item != null;
    }

    public bool TryGetAbilityImageAssetRef(ItemIds id, out string? reference)
    {
        ItemWrapperItem? item = Find(id);
        reference = item?.abilityImageAssetReference;
        return item != null;
    }

    /// <summary>
    /// An unknown id gives an empty text along with false, so callers never receive null for a
    /// missing entry.
    /// </summary>
    private bool TryGetText(ItemIds id, Func<ItemWrapperItem, string> pick, out string text)
    {
        ItemWrapperItem? item = Find(id);
        text = item == null ? "" : pick(item);
        return item != null;
    }

    private ItemWrapperItem? Find(ItemIds id) => items.FirstOrDefault(item => item.id == id);
}
