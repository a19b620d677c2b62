/*
 * Turns one table of weapon blueprints into item settings and display records, so both always
 * cover the same items. CreateItem expands a blueprint into a fixed number of level rows, and
 * CreateRow works out the stats and upgrade prices of each row from the base values. The item's
 * enum number also serves as its shard id and as part of its icon names. Stat labels and rarity
 * colours are separate lists that do not depend on the table.
 */
namespace Quenthorn.Meta.Economy;

// Built-in weapon items. Items 2 to 5 are the special weapons (rifle, shotgun, laser, crossbow);
// every other item fights as a pistol variant, so the base stats below follow that mapping.
public static class DefaultItemCatalog
{
    /// <summary>
    /// Rows run from 0 to 7, and row 0 carries the base stats unchanged.
    /// </summary>
    private const int MAX_LEVEL = 8;
    // Pistols never run dry; the Weapons page shows a negative stat as infinite.
    private const int ENDLESS = -1;

    /// <summary>
    /// Range and spread are whole numbers in tenths and hundredths, so 70 stands for 7.0 and 25 for
    /// 0.25. Zero pellets means the weapon gets no pellet or spread stat.
    /// </summary>
    private sealed record Blueprint(ItemIds Item, string Name, Rarities Rarity, int Damage, int ShotsPerMinute,
        int Ammo, int RangeTenths, int Pellets = 0, int SpreadHundredths = 0, bool UnlockedOnStart = false);

    /// <summary>
    /// A row added here also reaches the shard display records, which are built from
    /// CreateItemConfigs.
    /// </summary>
    private static readonly Blueprint[] Blueprints =
    [
        new(ItemIds.Item1, "Pistol", Rarities.Common, 10, 150, ENDLESS, 70, UnlockedOnStart: true),
        new(ItemIds.Item2, "Assault Rifle", Rarities.Common, 7, 480, 120, 80),
        new(ItemIds.Item3, "Shotgun", Rarities.Rare, 8, 70, 30, 50, Pellets: 5, SpreadHundredths: 25),
        new(ItemIds.Item4, "Laser Gun", Rarities.Rare, 4, 900, 200, 90),
        new(ItemIds.Item5, "Crossbow", Rarities.Legendary, 40, 70, 24, 120),
        new(ItemIds.Item6, "Twin Pistol", Rarities.Common, 8, 200, ENDLESS, 65),
        new(ItemIds.Item7, "Heavy Pistol", Rarities.Common, 16, 100, ENDLESS, 70),
        new(ItemIds.Item8, "Long Pistol", Rarities.Rare, 12, 140, ENDLESS, 100),
        new(ItemIds.Item9, "Rapid Pistol", Rarities.Rare, 7, 300, ENDLESS, 60),
        new(ItemIds.Item10, "Golden Pistol", Rarities.Legendary, 22, 160, ENDLESS, 85),
        new(ItemIds.Item11, "Hand Cannon", Rarities.Legendary, 35, 80, ENDLESS, 75),
        new(ItemIds.Item12, "Marksman Pistol", Rarities.Common, 14, 110, ENDLESS, 110),
    ];

    public static ItemConfigScriptable[] CreateItemConfigs() => Array.ConvertAll(Blueprints, CreateItem);

    public static ItemWrapperScriptable CreateItemWrapper() => new()
    {
        items = Array.ConvertAll(Blueprints, blueprint => new ItemWrapperItem
        {
            id = blueprint.Item,
            name = blueprint.Name,
            iconAssetReference = "item_" + (int)blueprint.Item,
            lockedIconAssetReference = "item_" + (int)blueprint.Item + "_locked",
            itemDescription = $"A {blueprint.Rarity.ToString().ToLowerInvariant()} {blueprint.Name.ToLowerInvariant()}.",
        }),
    };

    /// <summary>
    /// Each maximum lies above the highest value the table reaches at row 7: damage 74, fire rate
    /// 1152, ammunition 340 and range 145. Check them again after raising a base value or a growth
    /// rate. Pellets and spread have no entry.
    /// </summary>
    public static ItemStatsWrapperScriptable CreateItemStatsWrapper() => new()
    {
        itemStats =
        [
            Stat(ItemStatIds.ItemStat1, "Damage", 80),
            Stat(ItemStatIds.ItemStat2, "Fire rate", 1800),
            Stat(ItemStatIds.ItemStat3, "Ammo", 400),
            Stat(ItemStatIds.ItemStat4, "Range", 200),
        ],
    };

    public static RarityConfigScriptable CreateRarityConfig() => new()
    {
        rarities =
        [
            new RarityInfo { name = "Common", rarity = Rarities.Common, color = Color.FromRgba(170, 170, 170, 255) },
            new RarityInfo { name = "Rare", rarity = Rarities.Rare, color = Color.FromRgba(70, 130, 230, 255) },
            new RarityInfo { name = "Legendary", rarity = Rarities.Legendary, color = Color.FromRgba(240, 170, 40, 255) },
        ],
    };

    private static ItemStatEntry Stat(ItemStatIds id, string name, int maxValue) =>
        new() { statId = id, statName = name, maxValue = maxValue, iconAssetReference = "stat_" + (int)id };

    /// <summary>
    /// The shard id is the item id's number cast to the other enum. The cast does not check that
    /// such a shard id exists, so both enums must keep matching numbers.
    /// </summary>
    private static ItemConfigScriptable CreateItem(Blueprint blueprint) => new()
    {
        whiteList = true,
        itemId = blueprint.Item,
        shardId = (ShardIds)(int)blueprint.Item,
        rarity = blueprint.Rarity,
        unlockedOnStart = blueprint.UnlockedOnStart,
        levelInfos = Enumerable.Range(0, MAX_LEVEL).Select(row => CreateRow(blueprint, row)).ToArray(),
    };

    // Each level adds 12 % damage and 4 % fire rate, 10 % ammunition and 3 % range; prices grow with rarity.
    private static ItemLevelInfo CreateRow(Blueprint blueprint, int row)
    {
        // Adding one keeps prices above zero for a rarity numbered 0. The factor follows the
        // enum's numbers, so reordering rarities changes prices.
        int rarityFactor = (int)blueprint.Rarity + 1;
        // Endless ammunition must bypass Grow, which would turn -1 into -2 at row 7.
        var stats = new List<StatValue>
        {
            new() { statId = ItemStatIds.ItemStat1, value = Grow(blueprint.Damage, 0.12f, row) },
            new() { statId = ItemStatIds.ItemStat2, value = Grow(blueprint.ShotsPerMinute, 0.04f, row) },
            new() { statId = ItemStatIds.ItemStat3, value = blueprint.Ammo == ENDLESS ? ENDLESS : Grow(blueprint.Ammo, 0.10f, row) },
            new() { statId = ItemStatIds.ItemStat4, value = Grow(blueprint.RangeTenths, 0.03f, row) },
        };
        if (blueprint.Pellets > 0)
        {
            // Whole-number division adds a pellet every third row: the shotgun fires 5 at rows 0
            // to 2, 6 at rows 3 to 5 and 7 at rows 6 and 7.
            stats.Add(new StatValue { statId = ItemStatIds.ItemStat5, value = blueprint.Pellets + row / 3 });
            stats.Add(new StatValue { statId = ItemStatIds.ItemStat6, value = blueprint.SpreadHundredths });
        }
        // Coins grow with the square of the row and shards in a straight line. With factor 1, row
        // 3 costs 450 coins and 20 shards, while row 0 costs no coins and 5 shards.
        return new ItemLevelInfo
        {
            upgradeCostCoins = row == 0 ? 0 : 50 * rarityFactor * row * row,
            upgradeCostShards = row == 0 ? 5 * rarityFactor : 5 * rarityFactor * (row + 1),
            upgradeCostGems = 0,
            statValues = stats.ToArray(),
        };
    }

    /// <summary>
    /// Growth is added to the base, not compounded: damage 10 at row 7 is 10 * 1.84 = 18.4, rounded
    /// to 18.
    /// </summary>
    private static int Grow(int baseValue, float perLevel, int row) => (int)MathF.Round(baseValue * (1f + perLevel * row));
}
