/*
 * Shows one weapon item on a card and reports presses on it. SetupItem stores the configuration,
 * writes level, lock, background, shard bar and badge at once, and then awaits the icon.
 * ItemSelected later hands the stored configuration to the callback given through
 * SetSelectedCallback. The equipped and selection marks are left untouched by SetupItem, so
 * whoever reuses a card must set them again.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The card of one weapon item: rarity, level or lock, icon, shard bar and the marks the page sets.
public sealed class InventoryItem : ScriptBehaviour
{
    public Image? _backgroundImage;
    public Image? _itemIcon;
    public Image? _equippedIndicator;
    public Image? _upgradeAvailableIndicator;
    public Image? _selectionHighlight;
    public Image? _badge;
    public GameObject? _locked;
    public Text? _levelText;
    public bool _staticBackground;
    public SimpleFillBar? _fillBar;
    public Text? _rarityText;
    public Sprite? _backgroundLocked;
    public Sprite? _backgroundCommon;
    public Sprite? _backgroundRare;
    public Sprite? _backgroundLegendary;
    public Action<ItemConfigScriptable>? _itemSelectedCallback;
    public ItemConfigScriptable? _itemConfig;
    private long _generation;

    /// <summary>
    /// Before the first SetupItem there is no configuration, so this logs an error and returns
    /// None.
    /// </summary>
    public ItemIds GetItemId()
    {
        if (_itemConfig != null) return _itemConfig.itemId;
        Log.Error("InventoryItem has not been initialized yet");
        return ItemIds.None;
    }

    public void SetSelectedCallback(Action<ItemConfigScriptable> callback) => _itemSelectedCallback = callback;

    // Everything that depends on the item is rewritten, since the page hands cards to other items after a re-sort;
    // the icon of an older set-up that arrives late is dropped.
    public async Task SetupItem(ItemConfigScriptable config)
    {
        // With set-ups 4 and 5 overlapping, the icon of 4 finds the counter at 5 after its await
        // and is dropped.
        long generation = ++_generation;
        _itemConfig = config;
        if (_rarityText != null) _rarityText.text = config.rarity.ToString();
        // Level 0 means locked. A missing inventory manager also gives 0, so the card then shows
        // as locked.
        int level = InventoryManager.Instance?.GetItemLevel(config.itemId) ?? 0;
        bool unlocked = level != 0;
        if (_levelText != null) _levelText.text = unlocked ? level.ToString() : "";
        if (_locked != null) _locked.SetActive(!unlocked);
        ChangeBackground(unlocked ? RarityBackground(config.rarity) : _backgroundLocked);
        ShowShardProgress(config, level);
        ToggleBadge(BadgeManager.Instance?.InventoryItemHasBadge(config.itemId) ?? false);
        if (GameWrapper.Instance is not { } wrapper) return;
        Sprite? icon = await wrapper.GetItemIconAsync(config.itemId, unlocked);
        if (generation != _generation || icon == null || _itemIcon == null) return;
        _itemIcon.sprite = icon;
    }

    public void ToggleEquippedIndicator(bool on) => Toggle(_equippedIndicator, on);

    public void ToggleSelectionHighlight(bool on) => Toggle(_selectionHighlight, on);

    public void ToggleBadge(bool on) => Toggle(_badge, on);

    public void ChangeBackground(Sprite? sprite)
    {
        if (!_staticBackground && _backgroundImage != null) _backgroundImage.sprite = sprite;
    }

    public void ItemSelected()
    {
        if (_itemConfig == null) return;
        // The callback runs first; the badge is cleared afterwards and only if the item has one.
        _itemSelectedCallback?.Invoke(_itemConfig);
        var badges = BadgeManager.Instance;
        if (badges == null || !badges.InventoryItemHasBadge(_itemConfig.itemId)) return;
        badges.RemoveInventoryItemBadge(_itemConfig.itemId);
        ToggleBadge(false);
    }

    private void ShowShardProgress(ItemConfigScriptable config, int level)
    {
        var inventory = InventoryManager.Instance;
        // A locked item at level 0 counts as below the maximum, so its bar shows the progress
        // towards the unlock.
        bool belowMax = level < config.GetMaxLevel() && inventory != null;
        if (_fillBar != null) _fillBar.gameObject.SetActive(belowMax);
        if (!belowMax)
        {
            Toggle(_upgradeAvailableIndicator, false);
            return;
        }
        int needed = inventory!.GetUpgradeCostShards(config.itemId);
        int held = inventory.GetShardCount(config.shardId);
        // Only shards are compared: 10 held of 10 needed lights the mark, however few coins there
        // are.
        Toggle(_upgradeAvailableIndicator, held >= needed);
        if (_fillBar != null) _fillBar.SetFillAmout(held, needed);
    }

    /// <summary>
    /// Common and every rarity not named here take the common background.
    /// </summary>
    private Sprite? RarityBackground(Rarities rarity) => rarity switch
    {
        Rarities.Rare => _backgroundRare,
        Rarities.Legendary => _backgroundLegendary,
        _ => _backgroundCommon,
    };

    private static void Toggle(Image? image, bool on)
    {
        if (image != null) image.enabled = on;
    }
}
