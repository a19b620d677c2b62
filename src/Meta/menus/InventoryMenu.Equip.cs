/*
 * Carries out the presses on the page's buttons, always for _selectedItem, whose configuration is
 * looked up anew on each press. Equipping ends in one of four ways: an answer on the button for a
 * locked item, nothing when the slot already holds it, a swap when the other slot does, or a plain
 * equip. An upgrade checks, pays, raises the level and then redraws the card and the detail view.
 * Changes that belong together run inside one SaveTogetherIfRunning call.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Menus;

// The page's buttons: equipping into a slot (or swapping the two), the upgrade paid in coins and shards,
// and the ability popup.
public sealed partial class InventoryMenu
{
    public void OnClickEquipSlot1() => EquipSelected(ItemEquipSlot.Slot1, ItemEquipSlot.Slot2);

    public void OnClickEquipSlot2() => EquipSelected(ItemEquipSlot.Slot2, ItemEquipSlot.Slot1);

    public void OnClickUpgrade()
    {
        var inventory = Inventory;
        var config = GameWrapper.Instance?.GetItemConfig(_selectedItem);
        // A refusal here is silent, while one from CanUpgradeItemNow below is answered with what
        // is missing.
        if (inventory == null || config == null || !inventory.CanUpgradeItem(config.itemId)) return;
        if (!inventory.CanUpgradeItemNow(config))
        {
            AnswerOnUpgradeButton(config, MissingForUpgrade(inventory, config));
            return;
        }
        // Both prices are read before anything changes, so the payment matches what was just
        // checked even if the level affects them.
        int coins = inventory.GetUpgradeCostCoins(config.itemId);
        int shards = inventory.GetUpgradeCostShards(config.itemId);
        SaveGameManager.SaveTogetherIfRunning(() =>
        {
            CurrencyManager.Instance?.ChangeCurrencyAmount(CurrencyIds.Coin, -coins, false, null, "debug", "debug");
            inventory.TakeShards(config.shardId, shards, "debug", "debug");
            inventory.UpgradeItem(config.itemId, "debug", "debug");
        });
        UpdateInventoryItem(config);
        UpdateSelectedItemView(config);
        UpdateEquipButtonStates(config);
        // Equality opens the popup only on the upgrade that reaches the ability: with unlock level
        // 3, going from 2 to 3 opens it and from 3 to 4 does not.
        if (config.hasAbility && inventory.GetItemLevel(config.itemId) == config.abilityUnlockLevel) OpenAbilityPopup(config.itemId);
        CurrencyManager.Instance?.DequeueAllVisuals();
    }

    public void OnClickItemInfo() => OpenAbilityPopup(_selectedItem);

    private void EquipSelected(ItemEquipSlot slot, ItemEquipSlot other)
    {
        var inventory = Inventory;
        var config = GameWrapper.Instance?.GetItemConfig(_selectedItem);
        if (inventory == null || config == null) return;
        if (inventory.GetItemLevel(_selectedItem) <= 0)
        {
            AnswerOnButton(slot == ItemEquipSlot.Slot2 ? _equipItem2ButtonMode2 : TwoSlots ? _equipItem1ButtonMode2 : _equipButtonMode1, UNLOCK_FIRST_TEXT);
            return;
        }
        if (inventory.GetEquippedItem(slot) == _selectedItem) return;
        // Equipping directly would leave the same item in both slots, so the two are exchanged.
        if (inventory.GetEquippedItem(other) == _selectedItem)
        {
            SwapEquippedItemSlots();
            return;
        }
        if (inventory.EquipItem(_selectedItem, slot)) _ = UpdateEquippedItemVisualization();
        UpdateEquipButtonStates(config);
    }

    private void SwapEquippedItemSlots()
    {
        var inventory = Inventory;
        if (inventory == null) return;
        // Both slots are read before either is written. With A in slot 1 and slot 2 empty, slot 1
        // is reset and A goes to slot 2.
        ItemIds first = inventory.GetEquippedItem(ItemEquipSlot.Slot1);
        ItemIds second = inventory.GetEquippedItem(ItemEquipSlot.Slot2);
        SaveGameManager.SaveTogetherIfRunning(() =>
        {
            PutInSlot(inventory, second, ItemEquipSlot.Slot1);
            PutInSlot(inventory, first, ItemEquipSlot.Slot2);
        });
        _ = UpdateEquippedItemVisualization();
        var config = GameWrapper.Instance?.GetItemConfig(_selectedItem);
        if (config != null) UpdateEquipButtonStates(config);
    }

    // An empty slot moves as an empty slot: equipping None would be refused and leave the other
    // item in both slots.
    private static void PutInSlot(InventoryManager inventory, ItemIds item, ItemEquipSlot slot)
    {
        if (item == ItemIds.None) inventory.ResetEquipSlot(slot);
        else inventory.EquipItem(item, slot);
    }

    private void UpdateInventoryItem(ItemConfigScriptable config)
    {
        // Only the grid's cards are refreshed here; the detail view has its own card.
        foreach (InventoryItem card in _inventoryItems)
            if (card._itemConfig?.itemId == config.itemId) _ = card.SetupItem(config);
    }

    private void OpenAbilityPopup(ItemIds item)
    {
        var popup = _abilityUnlockedPopupOpener != null ? _abilityUnlockedPopupOpener.OpenPopup() : null;
        if (popup != null) popup.GetComponent<AbilityUnlockedPopup>()?.Setup(item);
    }
}
