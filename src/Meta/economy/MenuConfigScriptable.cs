/*
 * Configures the menus: inventory sorting and filling, default equipment, and the navigation bar's
 * entries with their unlock requirements. InventoryManager.ResetItems reads the equipment fields
 * when it sets up a new inventory.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

public sealed class MenuConfigScriptable : ScriptableRecord
{
    /// <summary>
    /// With its defaults an entry is in use and asks for no level and no tutorial step.
    /// </summary>
    public sealed class MenuAccessInfo
    {
        public MenuIds menu = MenuIds.None;
        public int unlockLevelRequirement;
        public TutorialStepIds tutorialStateRequirement = TutorialStepIds.None;
        public bool inUse = true;
    }

    public bool twoPlayerModeAvailable;
    public InventorySortingMethod inventorySortingMethodPrimary;
    public InventorySortingMethod inventorySortingMethodSecondary;
    public bool invertPrimarySorting;
    public bool invertSecondarySorting;
    public GridFillAxis inventoryFillAxis;
    public bool equip2Items;
    public ItemIds defaultEquippedItem1;
    public ItemIds defaultEquippedItem2;
    public bool negativeStatIsInfinite;
    public List<MenuAccessInfo> menuNamesInNavBar = [];
    public ItemIds InventoryHighlightItem;

    /// <summary>
    /// Null when the navigation bar does not list the menu; the first entry wins if it is listed
    /// twice.
    /// </summary>
    public MenuAccessInfo? GetMenuAccess(MenuIds menu) => menuNamesInNavBar.FirstOrDefault(info => info.menu == menu);
}
