/*
 * Names the orders MenuConfigScriptable can choose for the inventory; NoSorting is the default.
 */
namespace Quenthorn.Meta.Economy;

public enum InventorySortingMethod
{
    NoSorting = 0,
    SortByRarity = 1,
    SortByLevel = 2,
    SortById = 3,
}
