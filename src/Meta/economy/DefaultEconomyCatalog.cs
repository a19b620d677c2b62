/*
 * Builds the default currency and shard pack settings together with their display records, as new
 * objects on each call. The pack display records are derived from the pack settings and the shard
 * records from the item catalog, so a pack or item added there gets its display record without a
 * second list. Currency display records are written out by hand.
 */
namespace Quenthorn.Meta.Economy;

// Built-in currencies and shard packs. Energy refills one point every three minutes up to 20,
// which pays for five games in a row (see the energy cost of the scene flow). The display records
// cover the packs and shards that exist.
public static class DefaultEconomyCatalog
{
    /// <summary>
    /// From empty, the cap of 20 energy is reached after 20 intervals of 180 seconds, which is one
    /// hour.
    /// </summary>
    public static CurrencyConfigScriptable CreateCurrencyConfig() => new()
    {
        energyGainIntervalInSeconds = 180,
        energyGainAmountPerInterval = 1,
        currencyDatas =
        [
            new CurrencyData { id = CurrencyIds.Coin, initialValue = 100 },
            new CurrencyData { id = CurrencyIds.Gem, initialValue = 10 },
            new CurrencyData { id = CurrencyIds.Energy, hasCap = true, cap = 20, initialValue = 20 },
        ],
    };

    /// <summary>
    /// Hard and RewardedVideo have a display record here but no balance entry in the currency
    /// settings above.
    /// </summary>
    public static CurrencyWrapperScriptable CreateCurrencyWrapper() => new()
    {
        items =
        [
            new CurrencyWrapperItem { id = CurrencyIds.Coin, name = "Coins", iconAssetReference = "currency_coin" },
            new CurrencyWrapperItem { id = CurrencyIds.Gem, name = "Gems", iconAssetReference = "currency_gem" },
            new CurrencyWrapperItem { id = CurrencyIds.Energy, name = "Energy", iconAssetReference = "currency_energy" },
            new CurrencyWrapperItem { id = CurrencyIds.Hard, name = "Cash", iconAssetReference = "currency_hard" },
            new CurrencyWrapperItem { id = CurrencyIds.RewardedVideo, name = "Video", iconAssetReference = "currency_video" },
        ],
    };

    /// <summary>
    /// The three numbers after the shard count are the common, rare and legendary weights. In each
    /// random pack they add up to 100, so they read as percentages; keep the sum when changing one.
    /// </summary>
    public static ShardpackConfigScriptable[] CreateShardpackConfigs() =>
    [
        RandomPack(ShardPackIds.RandomCommon, Rarities.Common, 10, 80, 18, 2),
        RandomPack(ShardPackIds.RandomRare, Rarities.Rare, 20, 55, 38, 7),
        RandomPack(ShardPackIds.RandomLegendary, Rarities.Legendary, 40, 30, 45, 25),
        RiggedPack(ShardPackIds.Fixed1, Rarities.Common, (ItemIds.Item2, 10)),
        RiggedPack(ShardPackIds.Fixed2, Rarities.Rare, (ItemIds.Item3, 15), (ItemIds.Item4, 10)),
        RiggedPack(ShardPackIds.Fixed3, Rarities.Legendary, (ItemIds.Item5, 20)),
        FreePack(ShardPackIds.Free1, 6),
    ];

    /// <summary>
    /// Icon references come from the enum member's name: RandomCommon gives "pack_randomcommon" and
    /// "pack_randomcommon_open". Renaming a member changes both, and the quest icon table spells
    /// out two of these names as well.
    /// </summary>
    public static ShardPackWrapperScriptable CreateShardPackWrapper() => new()
    {
        items = CreateShardpackConfigs().Select(pack => pack.shardpackId).Select(id => new ShardPackWrapperItem
        {
            id = id,
            name = PackName(id),
            iconAssetReference = "pack_" + id.ToString().ToLowerInvariant(),
            iconAssetReferenceChestOpen = "pack_" + id.ToString().ToLowerInvariant() + "_open",
        }).ToArray(),
    };

    /// <summary>
    /// The icon reference uses the shard id's number, not its name, so renumbering the enum changes
    /// which icon is asked for.
    /// </summary>
    public static ShardWrapperScriptable CreateShardWrapper() => new()
    {
        shardName = "Shard",
        packName = "Pack",
        items = DefaultItemCatalog.CreateItemConfigs().Select(item => item.shardId).Select(id => new ShardWrapperItem
        {
            id = id,
            iconAssetReference = "shard_" + (int)id,
        }).ToArray(),
    };

    /// <summary>
    /// Arms are tried in order, so the prefix test must stay above the catch-all: Free1 becomes
    /// "Free Chest", while Fixed1 falls through to "Special Chest".
    /// </summary>
    private static string PackName(ShardPackIds id) => id switch
    {
        ShardPackIds.RandomCommon => "Common Chest",
        ShardPackIds.RandomRare => "Rare Chest",
        ShardPackIds.RandomLegendary => "Legendary Chest",
        _ when id.ToString().StartsWith("Free") => "Free Chest",
        _ => "Special Chest",
    };

    private static ShardpackConfigScriptable RandomPack(ShardPackIds id, Rarities rarity, int shards,
        float common, float rare, float legendary) => new()
    {
        shardpackId = id,
        rarity = rarity,
        shardCount = shards,
        shardChances =
        [
            new ShardChances { rarity = Rarities.Common, weight = common },
            new ShardChances { rarity = Rarities.Rare, weight = rare },
            new ShardChances { rarity = Rarities.Legendary, weight = legendary },
        ],
    };

    /// <summary>
    /// The content is listed exactly, without weights, and shardCount is left at its default. The
    /// amount is the sum of the entries: Fixed2 lists 15 and 10, so 25 shards.
    /// </summary>
    private static ShardpackConfigScriptable RiggedPack(ShardPackIds id, Rarities rarity, params (ItemIds item, int count)[] content) => new()
    {
        shardpackId = id,
        rarity = rarity,
        rigged = true,
        riggedShards = Array.ConvertAll(content, entry => new ShardCount { itemId = entry.item, count = entry.count }),
    };

    private static ShardpackConfigScriptable FreePack(ShardPackIds id, int shards)
    {
        // A free pack is a common random pack with its own weights, 85, 14 and 1, and the free
        // flag set afterwards.
        var pack = RandomPack(id, Rarities.Common, shards, 85, 14, 1);
        pack.free = true;
        return pack;
    }
}
