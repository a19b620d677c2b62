/*
 * Counts notification badges for the menus and raises OnBadgeCountChanged when a count may have
 * changed. InitializeManager waits for saves, quests and inventory, loads the badge record, then
 * subscribes to inventory and quest events and starts polling for free packs. Item badges live in
 * the saved record, while the league, quest and shop badges are worked out afresh on each
 * GetBadgeCountForMenu call. After start-up, subscriptions and polling follow the enabled state of
 * the manager.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.League;

namespace Quenthorn.Meta.Economy;

// Notification counts of the menu pages; only the badged inventory items are stored, because they
// outlive the shard gain that raised them.
public sealed class BadgeManager : GenericManager<BadgeManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaBadgeDataObject";
    private const float FREE_PACK_POLL_SECONDS = 1f;

    private BadgeDataObject _badgeDataObject = new();
    private Coroutine? _freePackPolling;
    private bool _subscribed;

    public static event Action? OnBadgeCountChanged;

    static BadgeManager() => StaticReset.Register(() => OnBadgeCountChanged = null);

    // The shop owns free packs; its scene builder hands in whether one is ready.
    internal Func<bool> _isAnyFreePackReady = () => false;

    internal BadgeDataObject Data => _badgeDataObject;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => DailyQuestManager.IsInitialized,
            () => InventoryManager.IsInitialized);
        _badgeDataObject = SavedRecords.Load<BadgeDataObject>(PELLAM_SAVE_FILE_NAME);
        EndInitialization();
        Subscribe();
    }

    protected override void OnEnable()
    {
        // Before initialization ends this does nothing, because InitializeManager subscribes by
        // itself after loading. It matters when the manager is enabled again later.
        if (IsInitialized && Instance == this) Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// The inventory shows the number of badged items; the other menus show at most 1.
    /// </summary>
    public int GetBadgeCountForMenu(MenuIds menu) => menu switch
    {
        MenuIds.League => LeagueManager.Instance?.HasPromotions() == true ? 1 : 0,
        MenuIds.Inventory => _badgeDataObject.inventoryItemBadges.Count,
        MenuIds.DailyQuests => DailyQuestBadge(),
        MenuIds.Shop => _isAnyFreePackReady() ? 1 : 0,
        _ => 0,
    };

    public bool InventoryItemHasBadge(ItemIds itemId) => _badgeDataObject.inventoryItemBadges.ContainsKey(itemId);

    public void RemoveInventoryItemBadge(ItemIds itemId)
    {
        _badgeDataObject.inventoryItemBadges.Remove(itemId);
        Save();
        OnBadgeCountChanged?.Invoke();
    }

    public void AddInventoryItemBadge(ItemIds itemId)
    {
        // An item that already has its badge causes neither a save nor an event.
        if (!_badgeDataObject.inventoryItemBadges.TryAdd(itemId, 0)) return;
        Save();
        OnBadgeCountChanged?.Invoke();
    }

    private void Subscribe()
    {
        // Dropping the old handlers first keeps a second call from registering each handler twice
        // and from running two polls.
        Unsubscribe();
        InventoryManager.OnShardCountChanged += ShardCountChanged;
        DailyQuestManager.OnDailyQuestsReset += OnDailyQuestsChanged;
        DailyQuestManager.OnDailyQuestStatusChanged += OnDailyQuestStatusChanged;
        DailyQuestManager.OnBigRewardClaimed += OnDailyQuestsChanged;
        _subscribed = true;
        _freePackPolling = StartCoroutine(PollFreePacks());
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        InventoryManager.OnShardCountChanged -= ShardCountChanged;
        DailyQuestManager.OnDailyQuestsReset -= OnDailyQuestsChanged;
        DailyQuestManager.OnDailyQuestStatusChanged -= OnDailyQuestStatusChanged;
        DailyQuestManager.OnBigRewardClaimed -= OnDailyQuestsChanged;
        if (_freePackPolling != null) StopCoroutine(_freePackPolling);
        _freePackPolling = null;
        _subscribed = false;
    }

    // Only the gain that makes the next upgrade affordable in shards badges the item.
    private void ShardCountChanged(ShardIds shard, ValueChange count, string from, string fromId)
    {
        // A loss or a zero change cannot lift the count over the upgrade cost.
        if (count.Change <= 0) return;
        var item = GameWrapper.Instance?.GetItemConfig(shard);
        var inventory = InventoryManager.Instance;
        if (item == null || inventory == null) return;
        int cost = inventory.GetUpgradeCostShards(item.itemId);
        // The count read here already includes the gain, so subtracting the change gives the count
        // before it. With a cost of 10, going from 8 to 11 badges the item, because 8 is below 10
        // and 11 reaches it. Going from 11 to 14 does not, so a badge that was removed is not
        // raised again by further shards.
        if (inventory.GetShardCount(shard) - count.Change < cost && inventory.HasEnoughShards(shard, cost)) AddInventoryItemBadge(item.itemId);
    }

    private void OnDailyQuestStatusChanged(DailyQuestsConfigScriptable.DailyQuest quest, DailyQuestManager.DailyQuestRewardStatus status,
        string from, string fromId) => OnBadgeCountChanged?.Invoke();

    private void OnDailyQuestsChanged(string from, string fromId) => OnBadgeCountChanged?.Invoke();

    private IEnumerator PollFreePacks()
    {
        // Starting from false makes a pack that is ready at the first poll raise the event. After
        // that just a flip does, so listeners are not called each second.
        bool wasReady = false;
        var poll = new WaitForSecondsRealtime(FREE_PACK_POLL_SECONDS);
        while (true)
        {
            yield return poll;
            bool ready = _isAnyFreePackReady();
            if (ready != wasReady) OnBadgeCountChanged?.Invoke();
            wasReady = ready;
        }
    }

    private static int DailyQuestBadge()
    {
        var quests = DailyQuestManager.Instance;
        if (quests == null) return 0;
        // An unclaimed quest counts even when its target is not reached yet. The big reward
        // matters once the quests are claimed.
        if (quests.GetQuestStatuses().Any(status => status != DailyQuestManager.DailyQuestRewardStatus.Claimed)) return 1;
        return quests.GetBigRewardStatus() == DailyQuestManager.DailyQuestRewardStatus.Claimable ? 1 : 0;
    }

    private static void Save() => SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
}
