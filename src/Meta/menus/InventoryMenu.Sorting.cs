/*
 * Puts the item configurations in the order in which the grid shows them. SortItems copies the
 * rules from the menu configuration into static fields and then sorts with CompareItems, which
 * reads those fields. Calling CompareItems alone therefore uses whatever rules were set last.
 * Every rule sorts ascending unless inverted.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The order of the cards: a primary and a secondary rule from the menu configuration, each of which may
// be inverted, and the item id when both rules tie, so no two different items ever compare equal.
public sealed partial class InventoryMenu
{
    public static InventorySortingMethod primarySort;
    public static InventorySortingMethod secondarySort;
    public static bool invertPrimarySorting;
    public static bool invertSecondarySorting;

    public static int CompareItems(ItemConfigScriptable a, ItemConfigScriptable b)
    {
        int primary = SelectiveCompare(a, b, primarySort);
        if (invertPrimarySorting) primary = -primary;
        if (primary != 0) return primary;
        int secondary = SelectiveCompare(a, b, secondarySort);
        // The id decides before the inversion, so it is inverted too: tied ids 3 and 5 give 3
        // first, or 5 first with the secondary rule inverted. List.Sort is not stable, so without
        // this tied cards could change places.
        if (secondary == 0) secondary = a.itemId.CompareTo(b.itemId);
        return invertSecondarySorting ? -secondary : secondary;
    }

    private void SortItems(List<ItemConfigScriptable> items)
    {
        PrepareSortingRules();
        items.Sort(CompareItems);
    }

    private void PrepareSortingRules()
    {
        primarySort = _menuConfig.inventorySortingMethodPrimary;
        secondarySort = _menuConfig.inventorySortingMethodSecondary;
        invertPrimarySorting = _menuConfig.invertPrimarySorting;
        invertSecondarySorting = _menuConfig.invertSecondarySorting;
    }

    /// <summary>
    /// NoSorting gives 0, a tie, and so passes the decision to the next rule.
    /// </summary>
    private static int SelectiveCompare(ItemConfigScriptable a, ItemConfigScriptable b, InventorySortingMethod method) => method switch
    {
        InventorySortingMethod.SortByRarity => CompareRarities(a, b),
        InventorySortingMethod.SortByLevel => CompareLevels(a, b),
        InventorySortingMethod.SortById => CompareIds(a, b),
        _ => 0,
    };

    /// <summary>
    /// Reduced to -1, 0 or 1, so that negating it for an inverted rule cannot overflow.
    /// </summary>
    private static int CompareRarities(ItemConfigScriptable a, ItemConfigScriptable b) => Math.Sign(a.rarity.CompareTo(b.rarity));

    private static int CompareLevels(ItemConfigScriptable a, ItemConfigScriptable b)
    {
        var inventory = InventoryManager.Instance;
        // Without an inventory all levels tie.
        return inventory == null ? 0 : Math.Sign(inventory.GetItemLevel(a.itemId).CompareTo(inventory.GetItemLevel(b.itemId)));
    }

    private static int CompareIds(ItemConfigScriptable a, ItemConfigScriptable b) => Math.Sign(a.itemId.CompareTo(b.itemId));
}
