/*
 * Identifies the menus in navigation and display entries; None is the default.
 */
namespace Quenthorn.Meta.Economy;

public enum MenuIds
{
    None = 0,
    Main = 1,
    League = 2,
    Inventory = 3,
    DailyQuests = 4,
    Shop = 5,
}
