/*
 * Leads the player through upgrading the tutorial weapon. The page becoming active or the tutorial
 * reaching this stage starts SetupTutorial with 1, which highlights the card. Its callback goes on
 * to 2, the upgrade button, whose callback equips the weapon. The state is only passed as an
 * argument, so each new start begins at the card again.
 */
using System.Collections;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The inventory step of the menu tutorial: the tutorial weapon's card is highlighted, then the upgrade
// button; the upgrade also equips the weapon. The prompts and the game's hooks move the stage on.
public sealed partial class InventoryMenu
{
    private static TutorialStepIds MetaTutorialStart =>
        GameWrapper.Instance?.GetScriptableInstance<TutorialConfigScriptable>()?.metaTutorialStartStage ?? TutorialStepIds.Step10;

    /// <summary>
    /// Stages count from the configured start: the start itself, this page at + 1, and + 2 once the
    /// weapon is upgraded.
    /// </summary>
    private static TutorialStepIds InventoryTutorialStage => MetaTutorialStart + 1;

    private static bool AtInventoryTutorialStage => TutorialManager.Instance?.GetTutorialStage() == InventoryTutorialStage;

    private void MenuBecameActive(MenuIds menu)
    {
        if (menu == MenuIds.Inventory && AtInventoryTutorialStage) StartCoroutine(DelayedTutorialStart());
    }

    private void OnTutorialChanged(TutorialStepIds current, TutorialStepIds old, string from, string fromId)
    {
        if (current != InventoryTutorialStage) return;
        Highlighter.Instance?.ResetHighlight();
        SetupTutorial(1);
    }

    private IEnumerator DelayedTutorialStart()
    {
        Highlighter.Instance?.ResetHighlight();
        yield return null;
        SetupTutorial(1);
    }

    /// <summary>
    /// State 1 is the card; any other value is the upgrade button.
    /// </summary>
    private void SetupTutorial(int internalState)
    {
        Log.Debug("SETUP TUTORIAL: " + internalState);
        Highlighter? highlighter = Highlighter.Instance;
        if (highlighter == null) return;
        ItemIds item = _menuConfig.InventoryHighlightItem;
        if (internalState == 1)
        {
            InventoryItem? card = _inventoryItems.FirstOrDefault(c => c._itemConfig?.itemId == item);
            if (card != null) highlighter.HighlightItem(card.gameObject, ShowUpgradeStep);
            return;
        }
        // Level 2 means the upgrade is done. At 0 or 1 the button is highlighted; from 2 on there
        // is no press to wait for, so the stage moves on directly, provided it is still this one.
        if ((Inventory?.GetItemLevel(item) ?? 0) < 2)
        {
            if (_upgradeButtonScript != null) highlighter.HighlightItem(_upgradeButtonScript.gameObject, EquipTutorialItem);
        }
        else if (AtInventoryTutorialStage)
            TutorialManager.Instance?.SetTutorialStage(MetaTutorialStart + 2, "Tutorial", "Inventory Already Upgraded");
    }

    private void ShowUpgradeStep()
    {
        Highlighter.Instance?.ResetHighlight();
        SetupTutorial(2);
    }

    private void EquipTutorialItem()
    {
        Highlighter.Instance?.ResetHighlight();
        var inventory = Inventory;
        ItemIds item = _menuConfig.InventoryHighlightItem;
        if (inventory == null) return;
        bool equipped = inventory.GetEquippedItem(ItemEquipSlot.Slot1) == item
            || (TwoSlots && inventory.GetEquippedItem(ItemEquipSlot.Slot2) == item);
        // This equips _selectedItem, not the configured item, so the tutorial weapon must be the
        // selected one by now.
        if (!equipped) OnClickEquipSlot1();
    }
}
