/*
 * Draws everything that describes the selected item. UpdateSelectedItemView is the way in: it
 * fills the card and name, records the selection, draws the upgrade button and starts the stat
 * rows. Callers follow it with UpdateEquipButtonStates, which it does not call itself. The stat
 * rows and the equipped icons load asynchronously, and each pass checks its own generation counter
 * after an await. TwoSlots decides which set of controls is written.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The detail view of the selected item: its card and name, the upgrade button, the stat rows and the power.
public sealed partial class InventoryMenu
{
    private const string MAX_LEVEL_LABEL = "Max";

    /// <summary>
    /// Two counters, so refreshing the equipped icons does not cancel a stat pass that is still
    /// loading, nor the other way round.
    /// </summary>
    private long _statViewGeneration;
    private long _equippedViewGeneration;

    private void UpdateSelectedItemView(ItemConfigScriptable config)
    {
        var inventory = Inventory;
        if (inventory == null || GameWrapper.Instance is not { } wrapper) return;
        SetupSelectedItemView(config);
        SetSelectedItemName(wrapper.GetItemName(config.itemId));
        // The button handlers act on this id and not on a passed configuration, so it must change
        // together with the view.
        _selectedItem = config.itemId;
        int level = inventory.GetItemLevel(config.itemId);
        int coinCost = inventory.GetUpgradeCostCoins(config.itemId);
        bool canUpgrade = inventory.CanUpgradeItemNow(config);
        ShowUpgradeButton(config, level);
        _ = PopulateStatView(config, canUpgrade);
    }

    // Pressable below the maximum level even when short of coins or shards, so a press can say what is missing.
    // An unlock paid in shards alone shows their count.
    private void ShowUpgradeButton(ItemConfigScriptable config, int level)
    {
        // A running answer ends first. Its end action may redraw the button for an older item, and
        // the lines below then overwrite that; left running, it would do so later over the newer
        // item.
        StopAnswer();
        if (_upgradeButton != null) _upgradeButton.interactable = level < config.GetMaxLevel();
        if (_upgradeButtonScript == null || Inventory is not { } inventory) return;
        int coinCost = inventory.GetUpgradeCostCoins(config.itemId);
        if (level >= config.GetMaxLevel())
        {
            _ = _upgradeButtonScript.Setup(CurrencyIds.Coin, coinCost, MAX_LEVEL_LABEL, true);
            return;
        }
        var texts = GameWrapper.Instance?.GetScriptableInstance<MenuWrapperScriptable>() ?? new MenuWrapperScriptable();
        bool unlock = level <= 0;
        // An unlock with a coin cost shows the coins with the unlock text. From level 1 on the
        // coin cost is shown, even when it is 0.
        if (unlock && coinCost <= 0)
            _ = _upgradeButtonScript.SetupShards(config.shardId, inventory.GetUpgradeCostShards(config.itemId), texts.UnlockText);
        else _ = _upgradeButtonScript.Setup(CurrencyIds.Coin, coinCost, unlock ? texts.UnlockText : texts.UpgradeText, false);
    }

    private void SetupSelectedItemView(ItemConfigScriptable config)
    {
        InventoryItem? card = TwoSlots ? _selectedItemViewMode2 : _selectedItemViewMode1;
        if (card != null) _ = card.SetupItem(config);
    }

    private void SetSelectedItemName(string text)
    {
        Text? name = TwoSlots ? _selectedItemNameMode2 : _selectedItemNameMode1;
        if (name != null) name.text = text;
    }

    private void UpdateEquipButtonStates(ItemConfigScriptable config)
    {
        var inventory = Inventory;
        if (inventory == null) return;
        int level = inventory.GetItemLevel(config.itemId);
        bool show = config.showEquipButton;
        Show(_equipButtonMode1, show);
        if (TwoSlots) Show(_equipItem1ButtonMode2, show);
        if (!show) return;
        // A locked item's equip buttons stay pressable, so a press can say that it is locked.
        SetEquipButton1Interactable(inventory.GetEquippedItem(ItemEquipSlot.Slot1) != config.itemId || level <= 0);
        // An unlocked item in slot 1 has button 1 off and button 2 on; pressing button 2 then
        // swaps the slots.
        if (TwoSlots) SetEquipButton2Interactable(level <= 0 || inventory.GetEquippedItem(ItemEquipSlot.Slot2) != config.itemId);
    }

    private void SetEquipButton1Interactable(bool interactable)
    {
        Button? button = TwoSlots ? _equipItem1ButtonMode2 : _equipButtonMode1;
        if (button != null) button.interactable = interactable;
    }

    private void SetEquipButton2Interactable(bool interactable)
    {
        if (_equipItem2ButtonMode2 != null) _equipItem2ButtonMode2.interactable = interactable;
    }

    // Each await may let a newer selection start its own pass; an older pass then stops rather than
    // write its icons and numbers over the newer item's.
    private async Task PopulateStatView(ItemConfigScriptable config, bool canUpgradeItem)
    {
        var inventory = Inventory;
        if (inventory == null || GameWrapper.Instance is not { } wrapper) return;
        // Taken before the first await, so starting a pass at once outdates the one before it.
        long generation = ++_statViewGeneration;
        int itemLevel = inventory.GetItemLevel(config.itemId);
        // A locked item shows the numbers of level 1. Its next level is 0 + 1 = 1 as well, so
        // current and next are equal until it is unlocked.
        int statLevel = Math.Max(itemLevel, 1);
        if (_statViewInfoButton != null) _statViewInfoButton.SetActive(config.hasAbility && itemLevel >= config.abilityUnlockLevel);
        if (_itemDescription != null) _itemDescription.text = wrapper.GetItemDescription(config.itemId);
        ItemStatIds[] stats = wrapper.GetAllConfiguredItemStats();
        // Rows are reused by position, row i for stat i, so surplus ones go from the end.
        while (_statRows.Count > stats.Length)
        {
            Destroy(_statRows[^1].gameObject);
            _statRows.RemoveAt(_statRows.Count - 1);
        }
        int power = 0;
        for (int i = 0; i < stats.Length; i++)
        {
            // A new row joins the list before the await, so a pass that starts meanwhile reuses it
            // instead of making a second one.
            StatViewRow? row = i < _statRows.Count ? _statRows[i] : CreateStatRow();
            bool found = wrapper.TryGetItemStatEntry(stats[i], out ItemStatEntry? entry);
            Sprite? icon = await wrapper.GetItemStatIconAsync(stats[i]);
            // The total is local and written only after the loop, so a pass that stops here leaves
            // no partial power on the page.
            if (generation != _statViewGeneration) return;
            int current = config.GetStatForLevel(stats[i], statLevel);
            // An endless stat (negative) neither adds to nor takes from the power.
            power += Math.Max(current, 0);
            // Without an affordable upgrade, next equals current and the row has no gain to show.
            int next = canUpgradeItem ? config.GetStatForLevel(stats[i], itemLevel + 1) : current;
            // A stat without an entry gets an empty name and a maximum of 0, yet its value is
            // already in the power.
            if (row != null) row.Setup(found ? entry!.statName : "", current, next, found ? entry!.maxValue : 0, icon);
        }
        if (_powerLevel != null) _powerLevel.text = power.ToString();
    }

    private StatViewRow? CreateStatRow()
    {
        // With nothing to copy or nowhere to put it the result is null; the caller skips the row
        // but still counts the stat.
        if (_statViewRowPrefab == null || _statViewList == null) return null;
        GameObject copy = Instantiate(_statViewRowPrefab, _statViewList);
        copy.SetActive(true);
        StatViewRow? row = copy.GetComponent<StatViewRow>();
        if (row != null) _statRows.Add(row);
        return row;
    }

    private async Task UpdateEquippedItemVisualization()
    {
        var inventory = Inventory;
        if (inventory == null) return;
        long generation = ++_equippedViewGeneration;
        ItemIds first = inventory.GetEquippedItem(ItemEquipSlot.Slot1);
        ItemIds second = inventory.GetEquippedItem(ItemEquipSlot.Slot2);
        // The marks are written before any await and in both modes; only the two slot icons below
        // need two slots.
        foreach (InventoryItem card in _inventoryItems)
        {
            ItemIds id = card._itemConfig?.itemId ?? ItemIds.None;
            // None is excluded, as a card without an item would otherwise match an empty slot and
            // be marked as equipped.
            card.ToggleEquippedIndicator(id != ItemIds.None && (id == first || id == second));
        }
        if (!TwoSlots || GameWrapper.Instance is not { } wrapper) return;
        Sprite? firstIcon = await wrapper.GetItemIconAsync(first, true);
        if (generation != _equippedViewGeneration) return;
        if (_equippedItem1Icon != null && firstIcon != null) _equippedItem1Icon.sprite = firstIcon;
        Sprite? secondIcon = await wrapper.GetItemIconAsync(second, true);
        // Checked again, since equipment may have changed while the second icon loaded. A null
        // icon keeps the previous picture.
        if (generation != _equippedViewGeneration) return;
        if (_equippedItem2Icon != null && secondIcon != null) _equippedItem2Icon.sprite = secondIcon;
    }
}
