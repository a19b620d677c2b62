/*
 * Finds the asset reference for an id in a display record and loads the sprite behind it. A getter
 * names the record type and passes LoadIcon a lookup; LoadIcon fetches the record, runs the lookup
 * and gives the reference to LoadAssetFromReference. Records with a TryGet method are asked
 * directly, while plain fields go through Pick, which gives them the same shape. The lookup runs
 * synchronously within the getter's call, and just the loading is awaited. Callers must be ready
 * for a null sprite.
 */
using Quenthorn.Engine.Assets;
using Quenthorn.Engine.Platform;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Rewards;

using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Config;

/// <summary>Icons and images by id, loaded asynchronously from the references of the display
/// records. Each getter yields null when the record has no entry for the id or the load fails.</summary>
public sealed partial class GameWrapper
{
    public Task<Sprite?> GetCurrencyIconAsync(CurrencyIds currencyId) =>
        LoadIcon<CurrencyWrapperScriptable>((w, out r) => w.TryGetCurrencyIconAssetReference(currencyId, out r));

    /// <summary>
    /// This lookup yields a menu item and not a reference. Arguments are evaluated from left to
    /// right, so item is set before its icon is read, and ?. covers a menu that was not found.
    /// </summary>
    public Task<Sprite?> GetMenuIconAsync(MenuIds menuId) =>
        LoadIcon<MenuWrapperScriptable>((w, out r) => Pick(w.TryToGetMenuItem(menuId, out MenuWrapperItem? item), item?.iconAssetReference, out r));

    public Task<Sprite?> GetPlayerProfileIconAsync(PlayerProfileId id) =>
        LoadIcon<PlayerProfileWrapperScriptable>((w, out r) => w.TryGetIconAssetReference(id, out r));

    /// <summary>
    /// Stage images are kept in the player profile record, not in one of their own.
    /// </summary>
    public Task<Sprite?> GetStageImageAsync(int stage) =>
        LoadIcon<PlayerProfileWrapperScriptable>((w, out r) => w.TryGetStageAssetReference(stage, out r));

    public Task<Sprite?> GetItemIconAsync(ItemIds itemId, bool unlocked) =>
        LoadIcon<ItemWrapperScriptable>((w, out r) => w.TryGetItemIconAssetReference(itemId, unlocked, out r));

    public Task<Sprite?> GetItemAbilityImage(ItemIds itemId) =>
        LoadIcon<ItemWrapperScriptable>((w, out r) => w.TryGetAbilityImageAssetRef(itemId, out r));

    public Task<Sprite?> GetShardPackIconClosedAsync(ShardPackIds shardPackId) =>
        LoadIcon<ShardPackWrapperScriptable>((w, out r) => w.TryGetShardPackIconRefChestClosed(shardPackId, out r));

    public Task<Sprite?> GetShardPackIconOpenAsync(ShardPackIds shardPackId) =>
        LoadIcon<ShardPackWrapperScriptable>((w, out r) => w.TryGetShardPackIconRefChestOpen(shardPackId, out r));

    public Task<Sprite?> GetShardIconAsync(ShardIds shardId) =>
        LoadIcon<ShardWrapperScriptable>((w, out r) => w.TryGetShardIconRef(shardId, out r));

    public Task<Sprite?> GetFlagIconAsync(Nationalities nationality) =>
        LoadIcon<FlagWrapperScriptable>((w, out r) => w.TryGetFlagIconRef(nationality, out r));

    public Task<Sprite?> GetDailyQuestIconAsync(ProgressionIds progressionId) =>
        LoadIcon<DailyQuestWrapperScriptable>((w, out r) => w.TryGetDailyQuestIconRef(progressionId, out r));

    public Task<Sprite?> GetRewardbackgroundAsync(Rarities rarity) =>
        LoadIcon<RewardWrapperScriptable>((w, out r) => w.TryGetRewardbackgroundImageRef(rarity, out r));

    /// <summary>
    /// The sign of status alone decides: 3 shows the increased icon, -1 the decreased one and 0 the
    /// unchanged one.
    /// </summary>
    public Task<Sprite?> GetPlacementChangeAsync(int status) =>
        LoadIcon<LeagueWrapperScriptable>((w, out r) => Pick(true,
            status > 0 ? w.placementIncreased : status < 0 ? w.placementDecreased : w.placementStayedSame, out r));

    public Task<Sprite?> GetLeagueTrophyChangeAsync(int league) =>
        LoadIcon<LeagueWrapperScriptable>((w, out r) => Pick(true, TrophyOf(w, league), out r));

    public Task<Sprite?> GetMatchmakingItemIcon(ItemIds itemId, bool blue) =>
        LoadIcon<MatchmakingWrapperScriptable>((w, out r) => w.TryGetMatchmakingItemIconRef(itemId, blue, out r));

    /// <summary>
    /// A fixed icon has no id that could be missing, so it counts as found. If the field is empty,
    /// LoadIcon's check on the reference still gives null.
    /// </summary>
    public Task<Sprite?> GetMatchmakingLoadingIcon() =>
        LoadIcon<MatchmakingWrapperScriptable>((w, out r) => Pick(true, w.loadingIcon, out r));

    public Task<Sprite?> GetScreenLoadingIcon() =>
        LoadIcon<LoadingScreenWrapperScriptable>((w, out r) => Pick(true, w.loadingScreenIcon, out r));

    public Task<Sprite?> GetItemStatIconAsync(ItemStatIds statId) =>
        LoadIcon<ItemStatsWrapperScriptable>((w, out r) => w.TryGetItemStatIconReference(statId, out r));

    /// <summary>
    /// The contract for lookups: return false when the record has no entry, in which case the
    /// reference is ignored. Returning true with a null or empty reference is allowed and also ends
    /// in a null sprite.
    /// </summary>
    public delegate bool ReferenceLookup<in TRecord>(TRecord record, out string? reference);

    /// <summary>
    /// An expression lambda has no room for a separate assignment to its out parameter, so this
    /// does the assignment and returns the found flag in one call.
    /// </summary>
    private static bool Pick(bool found, string? chosen, out string? reference)
    {
        reference = chosen;
        return found;
    }

    /// <summary>
    /// Leagues 1 to 6 run from bronze to legends. Any other number, such as 0, 7 or a negative one,
    /// gets the farm trophy, so a league added later shows that one until it has its own case.
    /// </summary>
    private static string? TrophyOf(LeagueWrapperScriptable w, int league) => league switch
    {
        1 => w.bronzeTrophy,
        2 => w.silverTrophy,
        3 => w.goldTrophy,
        4 => w.platinumTrophy,
        5 => w.diamondTrophy,
        6 => w.legendsTrophy,
        _ => w.farmTrophy,
    };

    /// <summary>Loads the icon a record's lookup names; null when the record, the entry or the load is missing.</summary>
    public Task<Sprite?> LoadIcon<TRecord>(ReferenceLookup<TRecord> lookup) where TRecord : ScriptableRecord
    {
        // The record type picks the record to search. Callers have to write it out, because the
        // untyped lambda parameters give the compiler nothing to infer it from.
        TRecord? record = GetScriptableInstance<TRecord>();
        // The order matters: the lookup runs just on a record that exists, and the reference is
        // read after the lookup has set it. If one of the three tests fails, the caller gets a
        // completed task and no load is started.
        if (record == null || !lookup(record, out string? reference) || string.IsNullOrEmpty(reference))
            return Task.FromResult<Sprite?>(null);
        return LoadAssetFromReference(reference);
    }

    // Continues on the main thread; a failed load yields null rather than a failed task.
    private static async Task<Sprite?> LoadAssetFromReference(string reference)
    {
        AssetLoad<Sprite> load = PlatformServices.assets.LoadSpriteAsync(reference);
        Sprite? sprite = await load.Task;
        // The status is read after the await, once the load has finished. It decides the result,
        // so whatever the task returned is passed on just for a load that succeeded.
        return load.Status == AssetLoadStatus.Succeeded ? sprite : null;
    }
}
