using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

// Built-in menu, tutorial and loading-screen records. The league opens at level 2 and the daily
// quests at level 3, so a new player meets one new page after each of the first level-ups.
public static class DefaultMenuCatalog
{
    public static MenuConfigScriptable CreateMenuConfig() => new()
    {
        twoPlayerModeAvailable = true,
        inventorySortingMethodPrimary = InventorySortingMethod.SortByRarity,
        inventorySortingMethodSecondary = InventorySortingMethod.SortByLevel,
        invertPrimarySorting = true,
        invertSecondarySorting = true,
        inventoryFillAxis = GridFillAxis.Horizontal,
        equip2Items = false,
        defaultEquippedItem1 = ItemIds.Item1,
        defaultEquippedItem2 = ItemIds.None,
        negativeStatIsInfinite = true,
        InventoryHighlightItem = ItemIds.Item1,
        menuNamesInNavBar =
        [
            Access(MenuIds.Main, 0),
            Access(MenuIds.Inventory, 0),
            Access(MenuIds.Shop, 0),
            Access(MenuIds.League, 2),
            Access(MenuIds.DailyQuests, 3),
        ],
    };

    public static MenuWrapperScriptable CreateMenuWrapper() => new()
    {
        items =
        [
            Page(MenuIds.Main, "Play"),
            Page(MenuIds.League, "League"),
            Page(MenuIds.Inventory, "Weapons"),
            Page(MenuIds.DailyQuests, "Quests"),
            Page(MenuIds.Shop, "Shop"),
        ],
    };

    // Step0 is a new player, who starts in the tutorial level; leaving it sets Step2. The game's hooks
    // move Step2 to Step3 once the highlighted weapon can be upgraded (the inventory then shows the
    // way to its upgrade button) and Step3 to Step4 once it is upgraded.
    public static TutorialConfigScriptable CreateTutorialConfig() => new()
    {
        gameplayTutorialStage = TutorialStepIds.Step1,
        metaTutorialStartStage = TutorialStepIds.Step2,
        _tutorialSteps =
        [
            new TutorialStep { id = TutorialStepIds.Step3, startMenu = MenuIds.Main, ctaMenu = MenuIds.Inventory },
            new TutorialStep { id = TutorialStepIds.Step4, startMenu = MenuIds.Main, ctaIsPlay1P = true },
        ],
    };

    public static TutorialWrapperScriptable CreateTutorialWrapper() => new()
    {
        items =
        [
            StepText(TutorialStepIds.Step3, "Upgrade", "You have the shards for a stronger pistol. Open your weapons and upgrade it."),
            StepText(TutorialStepIds.Step4, "Stronger", "Try your upgraded pistol in the arena. This run costs no energy."),
        ],
    };

    public static LoadingScreenConfigScriptable CreateLoadingScreenConfig() => new()
    {
        Tips =
        [
            "Your weapon fires by itself at the nearest enemy in range.",
            "Kill enemies quickly to raise the kill multiplier.",
            "Charge the power-up with kills and fire it when you are surrounded.",
            "Shards from chests upgrade your weapons.",
            "Finish in the top three of your league to move up.",
        ],
    };

    public static LoadingScreenWrapperScriptable CreateLoadingScreenWrapper() => new() { loadingScreenIcon = "loading_icon" };

    private static MenuConfigScriptable.MenuAccessInfo Access(MenuIds menu, int level) =>
        new() { menu = menu, unlockLevelRequirement = level, tutorialStateRequirement = TutorialStepIds.None };

    private static MenuWrapperItem Page(MenuIds id, string name) =>
        new() { id = id, name = name, iconAssetReference = "menu_" + id.ToString().ToLowerInvariant() };

    private static TutorialStepInfo StepText(TutorialStepIds id, string title, string description) =>
        new() { id = id, popupTitle = title, popupDescription = description };
}
