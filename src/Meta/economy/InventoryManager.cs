/*
 * Answers what the player owns and can upgrade, and changes it, all in one saved
 * InventoryDataObject. InitializeManager loads that record, builds the shard randomizer on top of
 * this manager and, on a first start, calls ResetItems to hand out the starting items. Item
 * configs from GameWrapper supply prices and maximum levels, while the record holds only the
 * player's progress. Changes are saved here and mostly announced through static events that carry
 * the old and new values.
 */
using System.Collections;
using System.Text;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Analytics;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

// The weapon items: levels (0 is locked), shards and the two equip slots; also the one path of rewards.
public sealed partial class InventoryManager : GenericManager<InventoryManager>, IInventoryShardState
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaInventoryDataObject";

    /// <summary>
    /// Empty until the saved record is loaded; before that each item reads as locked and each shard
    /// count as 0.
    /// </summary>
    private InventoryDataObject _inventoryDataObject = new();
    /// <summary>
    /// Set in InitializeManager, so GetRandomShardRewards must not be called earlier.
    /// </summary>
    private ShardpackRandomizer _shardpackRandomizer = null!;

    /// <summary>(shard, its count's change, from, fromId).</summary>
    public static event Action<ShardIds, ValueChange, string, string>? OnShardCountChanged;
    /// <summary>(item, its level's change, from, fromId).</summary>
    public static event Action<ItemIds, ValueChange, string, string>? OnItemLevelChanged;
    public static event Action<ItemIds, ItemEquipSlot>? OnItemEquipped;
    public static event Action<RewardConfigScriptable, string, string>? OnRewardGiven;

    /// <summary>
    /// Gives StaticReset a callback that clears the static events, which would otherwise keep their
    /// subscribers.
    /// </summary>
    static InventoryManager() => StaticReset.Register(() =>
    {
        OnShardCountChanged = null;
        OnItemLevelChanged = null;
        OnItemEquipped = null;
        OnRewardGiven = null;
    });

    internal InventoryDataObject Data => _inventoryDataObject;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => GameWrapper.IsInitialized);
        _inventoryDataObject = SavedRecords.Load<InventoryDataObject>(PELLAM_SAVE_FILE_NAME);
        // The configs and the flag are passed as functions, so they are read when the randomizer
        // asks and not fixed now. Without an integration config the flag is false.
        _shardpackRandomizer = new ShardpackRandomizer(this, () => GameWrapper.Instance!.ItemConfigs.Values,
            () => GameWrapper.Instance!.GetScriptableInstance<IntegrationConfigScriptable>()?.giveShardsToMaxLevelItems ?? false);
        // Needs GameWrapper to be ready, and runs before EndInitialization so that the starting
        // items are there when initialization ends.
        if (!_inventoryDataObject.initialized) ResetItems();
        EndInitialization();
    }

    /// <summary>
    /// An item with no entry has level 0, which means locked.
    /// </summary>
    public int GetItemLevel(ItemIds item) => _inventoryDataObject.itemLevels.GetValueOrDefault(item);

    public ItemIds GetEquippedItem(ItemEquipSlot slot)
    {
        if (slot == ItemEquipSlot.Slot2) return _inventoryDataObject.equippedItem2;
        // An unknown slot is logged and then answered with the item of slot 1.
        if (slot != ItemEquipSlot.Slot1) Log.Error("incorrect equip slot " + slot);
        return _inventoryDataObject.equippedItem1;
    }

    public bool EquipItem(ItemIds item, ItemEquipSlot slot)
    {
        // The lock is checked before the slot, and either refusal leaves the record unsaved and
        // raises no event.
        if (GetItemLevel(item) == 0)
        {
            Log.Error("Can not equip a locked item " + item);
            return false;
        }
        if (slot is not (ItemEquipSlot.Slot1 or ItemEquipSlot.Slot2))
        {
            Log.Error("incorrect equip slot " + slot);
            return false;
        }
        if (slot == ItemEquipSlot.Slot1) _inventoryDataObject.equippedItem1 = item;
        else _inventoryDataObject.equippedItem2 = item;
        Save();
        OnItemEquipped?.Invoke(item, slot);
        return true;
    }

    /// <summary>
    /// Empties the slot without raising OnItemEquipped; an unknown slot changes and saves nothing.
    /// </summary>
    public void ResetEquipSlot(ItemEquipSlot slot)
    {
        if (slot == ItemEquipSlot.Slot1) _inventoryDataObject.equippedItem1 = ItemIds.None;
        else if (slot == ItemEquipSlot.Slot2) _inventoryDataObject.equippedItem2 = ItemIds.None;
        else return;
        Save();
    }

    public bool IsItemValid(ItemIds item) => GameWrapper.Instance!.GetValidItemIds().Contains(item);

    /// <summary>
    /// The maximum level is the number of level rows: with 5 rows, levels 0 to 4 can still rise and
    /// 5 cannot. An item without a config has a maximum of 0 and never can.
    /// </summary>
    public bool CanUpgradeItem(ItemIds item) =>
        IsItemValid(item) && GetItemLevel(item) < (ConfigOf(item)?.GetMaxLevel() ?? 0);

    public bool CanUpgradeItemNow(ItemConfigScriptable item)
    {
        // Null when there is no currency manager, which makes the answer false even for an upgrade
        // that costs 0.
        int? coins = CurrencyManager.Instance?.GetCurrencyAmount(CurrencyIds.Coin);
        return coins.HasValue && coins.Value >= GetUpgradeCostCoins(item.itemId) && CanUpgradeItem(item.itemId)
            && GetShardCount(item.shardId) >= GetUpgradeCostShards(item.itemId);
    }

    /// <summary>
    /// The price of the step from the current level to the next. It is also 0 at the maximum level
    /// or for an invalid item, so 0 alone does not mean the upgrade is free; ask CanUpgradeItem as
    /// well.
    /// </summary>
    public int GetUpgradeCostCoins(ItemIds item) => NextRow(item)?.upgradeCostCoins ?? 0;

    public int GetUpgradeCostShards(ItemIds item) => NextRow(item)?.upgradeCostShards ?? 0;

    public int GetUpgradeCostGems(ItemIds item) => NextRow(item)?.upgradeCostGems ?? 0;

    public int GetUpgradeCostShardsToMaxLevel(ItemIds item)
    {
        var config = ConfigOf(item);
        if (config?.levelInfos == null || !IsItemValid(item)) return 0;
        // Rows below the current level are already paid. With shard costs 5, 10 and 20, an item at
        // level 1 still needs 10 + 20 = 30, and one at level 3 needs 0.
        return config.levelInfos.Skip(GetItemLevel(item)).Sum(row => row.upgradeCostShards);
    }

    /// <summary>
    /// Raises the level by one without checking or taking coins or shards; paying is up to the
    /// caller. ResetItems relies on this to unlock starting items at no cost.
    /// </summary>
    public void UpgradeItem(ItemIds item, string from, string fromId)
    {
        if (!CanUpgradeItem(item))
        {
            Log.Error("Could not upgrade item " + item);
            return;
        }
        int oldLevel = GetItemLevel(item);
        _inventoryDataObject.itemLevels[item] = oldLevel + 1;
        Save();
        OnItemLevelChanged?.Invoke(item, new ValueChange(Old: oldLevel, New: oldLevel + 1, Change: 1), from, fromId);
    }

    public void GiveShards(ShardIds shard, int count, string from, string fromId)
    {
        if (count < 0)
        {
            Log.Error("Trying to give less than 0 shards");
            return;
        }
        int old = GetShardCount(shard);
        // A count of 0 is accepted too: it creates the entry if there was none and still raises
        // the event.
        _inventoryDataObject.shardCounts[shard] = old + count;
        OnShardCountChanged?.Invoke(shard, new ValueChange(Old: old, New: old + count, Change: count), from, fromId);
        Save();
    }

    public void TakeShards(ShardIds shard, int count, string from, string fromId)
    {
        if (count < 0)
        {
            Log.Error("Trying to take less than 0 shards");
            return;
        }
        var counts = _inventoryDataObject.shardCounts;
        int old = GetShardCount(shard);
        // Owned means the shard has an entry, even one with a count of 0.
        bool owned = counts.ContainsKey(shard);
        if (owned) counts[shard] = old - count;
        Save();
        // A shard never owned loses nothing, so the change reads 0 rather than a loss that did not happen.
        OnShardCountChanged?.Invoke(shard, new ValueChange(Old: old, New: owned ? old - count : 0, Change: owned ? -count : 0), from, fromId);
    }

    public bool HasEnoughShards(ShardIds shard, int requiredAmount) => GetShardCount(shard) >= requiredAmount;

    public int GetShardCount(ShardIds shard) => _inventoryDataObject.shardCounts.GetValueOrDefault(shard);

    /// <summary>
    /// Returns the inventory to its starting state: no shards, the default equipment and only the
    /// starting items unlocked.
    /// </summary>
    public void ResetItems()
    {
        _inventoryDataObject.initialized = true;
        // Cleared before the starting items are unlocked, so that each one rises from level 0 to
        // 1.
        _inventoryDataObject.itemLevels.Clear();
        _inventoryDataObject.shardCounts.Clear();
        var menu = GameWrapper.Instance!.GetScriptableInstance<MenuConfigScriptable>();
        // Written directly, because EquipItem would refuse while all levels are still 0. Without a
        // menu config both slots stay empty, and the second is used only when equip2Items is on.
        _inventoryDataObject.equippedItem1 = menu?.defaultEquippedItem1 ?? ItemIds.None;
        _inventoryDataObject.equippedItem2 = menu is { equip2Items: true } ? menu.defaultEquippedItem2 : ItemIds.None;
        // Goes through UpgradeItem, so each unlock is validated, saved and announced with "Init"
        // as its source.
        foreach (var item in GameWrapper.Instance.ItemConfigs.Values.Where(item => item.whiteList && item.unlockedOnStart))
            UpgradeItem(item.itemId, "Init", "Init");
    }

    public string ToAnalyticsEventItemString(string valueDelim, string itemDelim) =>
        AppendAnalyticsEventItemString(new StringBuilder(), valueDelim, itemDelim).ToString();

    /// <summary>
    /// Appends to the caller's builder, so several parts can be joined into one text; the string
    /// version starts with an empty builder.
    /// </summary>
    public StringBuilder AppendAnalyticsEventItemString(StringBuilder text, string valueDelim, string itemDelim) =>
        AnalyticsText.AppendPairs(text, _inventoryDataObject.itemLevels, valueDelim, itemDelim);

    public string ToAnalyticsEventShardString(string valueDelim, string itemDelim) =>
        AppendAnalyticsEventShardString(new StringBuilder(), valueDelim, itemDelim).ToString();

    public StringBuilder AppendAnalyticsEventShardString(StringBuilder text, string valueDelim, string itemDelim) =>
        AnalyticsText.AppendPairs(text, _inventoryDataObject.shardCounts, valueDelim, itemDelim);

    private static ItemConfigScriptable? ConfigOf(ItemIds item) => GameWrapper.Instance!.GetItemConfig(item);

    /// <summary>
    /// Rows are indexed from 0, so the current level is the index of the next level's row: at level
    /// 2, row 2 prices level 3. Null when the item is invalid or already at its maximum.
    /// </summary>
    private ItemLevelInfo? NextRow(ItemIds item)
    {
        if (!IsItemValid(item)) return null;
        return ConfigOf(item)?.TryGetLevelInfo(GetItemLevel(item), out var row) == true ? row : null;
    }

    private static void Save() => SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
}
