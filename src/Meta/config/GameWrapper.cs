/*
 * Holds the arrays of designer records and answers look-ups from them. OnAwake registers the
 * wrapper and config arrays, after which GetScriptableInstance finds a record by its type; items,
 * shard packs and rewards go through three RecordTables keyed by id instead. InitializeManager
 * waits for no other manager and just publishes the instance. A missing entry gives null, false or
 * an empty value, and some look-ups also log an error.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Config;

/// <summary>The registry of designer records: records by type, item, shard-pack and reward tables
/// by id, and typed look-ups of names, texts and icons. Every record handed out is a private copy
/// that lives for the process.</summary>
public sealed partial class GameWrapper : GenericManager<GameWrapper>
{
    internal ItemConfigScriptable[] _itemConfigs = [];
    internal ShardpackConfigScriptable[] _shardpackConfigs = [];
    internal RewardConfigScriptable[] _rewardConfigs = [];
    internal ScriptableRecord[] _allWrappers = [];
    internal ScriptableRecord[] _allConfigs = [];
    internal ItemIds[] _itemIdsForMatchMaking = [ItemIds.Item1, ItemIds.Item2];

    private readonly ConfigRegistry _registry = new(message => Log.Error(message));
    private ItemIds[]? _validItemIds;
    private readonly RecordTable<ItemIds, ItemConfigScriptable> _itemConfigInstances;
    private readonly RecordTable<ShardPackIds, ShardpackConfigScriptable> _shardpackConfigInstances;
    private readonly RecordTable<RewardIds, RewardConfigScriptable> _rewardConfigInstances;

    public GameWrapper()
    {
        // The tables get a function instead of the array, so an array assigned after construction
        // is seen when the function runs. Lambdas that use instance fields cannot stand in field
        // initializers, hence the constructor.
        _itemConfigInstances = new(() => _itemConfigs, item => item.itemId);
        _shardpackConfigInstances = new(() => _shardpackConfigs, pack => pack.shardpackId);
        _rewardConfigInstances = new(() => _rewardConfigs, reward => reward.id);
    }

    protected override void OnAwake()
    {
        // Registration comes before base.OnAwake, so records can already be found by type in
        // whatever the base class starts.
        _registry.Register(_allWrappers, _allConfigs);
        base.OnAwake();
    }

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        EndInitialization();
        yield break;
    }

    public T? GetScriptableInstance<T>() where T : ScriptableRecord => _registry.GetScriptableInstance<T>();

    public Dictionary<ItemIds, ItemConfigScriptable> ItemConfigs => _itemConfigInstances.Map;

    public Dictionary<ShardPackIds, ShardpackConfigScriptable> ShardpackConfigs => _shardpackConfigInstances.Map;

    public Dictionary<RewardIds, RewardConfigScriptable> RewardConfigs => _rewardConfigInstances.Map;

    /// <summary>
    /// An unknown id gives null without a log entry, unlike the shard pack and reward look-ups.
    /// </summary>
    public ItemConfigScriptable? GetItemConfig(ItemIds itemId) => ItemConfigs.GetValueOrDefault(itemId);

    /// <summary>
    /// Searches the values, since the table is keyed by item id; the first item with a matching
    /// shardId wins.
    /// </summary>
    public ItemConfigScriptable? GetItemConfig(ShardIds shardId)
    {
        ItemConfigScriptable? item = ItemConfigs.Values.FirstOrDefault(config => config.shardId == shardId);
        if (item == null) Log.Error("Could not find Item config for shard id " + shardId);
        return item;
    }

    public ShardpackConfigScriptable? GetShardpackConfig(ShardPackIds packId) =>
        FindOrLog(ShardpackConfigs, packId, "Could not find Shardpack config for ");

    public RewardConfigScriptable? GetRewardConfig(RewardIds rewardId) =>
        FindOrLog(RewardConfigs, rewardId, "Could not find Reward config for ");

    public RarityInfo? GetRarityInfo(Rarities rarity)
    {
        RarityInfo? info = null;
        // Comparing with true covers both failures: a missing record makes the call yield null, an
        // unknown rarity yields false. In the first case the call is skipped and info keeps its
        // null.
        if (GetScriptableInstance<RarityConfigScriptable>()?.TryGetRarityInfo(rarity, out info) != true)
            Log.Error("Could not find Rarity info for " + rarity);
        return info;
    }

    public bool IsItemWhiteListed(ItemIds itemId) => GetItemConfig(itemId)?.whiteList ?? false;

    public ItemIds[] GetValidItemIds()
    {
        // An empty result is not kept as final but read again on the next call. The cached array
        // itself is handed out, so callers must not write into it.
        if (_validItemIds == null || _validItemIds.Length == 0) _validItemIds = ItemConfigs.Keys.ToArray();
        return _validItemIds;
    }

    public List<ItemIds> GetItemIdsFor2P()
    {
        InventoryManager? inventory = InventoryManager.Instance;
        // The ids are keys of ItemConfigs, which is why the config is taken as non-null. Without
        // an inventory just the items unlocked on start remain.
        return GetValidItemIds()
            .Where(id => GetItemConfig(id)!.unlockedOnStart || (inventory != null && inventory.GetItemLevel(id) > 0)).ToList();
    }

    public ItemIds[] GetItemIdsForMatchMaking()
    {
        Log.Info($"DIFFICULTY MM P2 {_itemIdsForMatchMaking[0]} P4 {_itemIdsForMatchMaking[1]}");
        return _itemIdsForMatchMaking;
    }

    /// <summary>
    /// Stores a copy, so later writes by the caller do not reach it. Pass at least two ids, because
    /// GetItemIdsForMatchMaking reads indexes 0 and 1 for its log line.
    /// </summary>
    public void SetItemIdsForMatchMaking(ItemIds[] itemIds) => _itemIdsForMatchMaking = itemIds.ToArray();

    public bool TryGetItemStatEntry(ItemStatIds statId, out ItemStatEntry? entry)
    {
        entry = GetScriptableInstance<ItemStatsWrapperScriptable>()?.GetItemStatEntry(statId);
        return entry != null;
    }

    public ItemStatIds[] GetAllConfiguredItemStats() =>
        GetScriptableInstance<ItemStatsWrapperScriptable>()?.itemStats.Select(entry => entry.statId).ToArray() ?? [];

    public string GetRandomFakeName(Nationalities nationality) =>
        GetScriptableInstance<NameGeneratorWrapper>()?.GetRandomFakeName(nationality) ?? "";

    public string GetRandomGenericName() =>
        GetScriptableInstance<NameGeneratorWrapper>()?.GetRandomGenericName() ?? "";

    private static TRecord? FindOrLog<TId, TRecord>(Dictionary<TId, TRecord> table, TId id, string missing)
        where TId : notnull where TRecord : class
    {
        if (table.TryGetValue(id, out TRecord? record)) return record;
        Log.Error(missing + id);
        return null;
    }
}
