/*
 * Collects the records built by the Default catalogs and hands them out in groups: item, shard
 * pack and reward configs as typed arrays, wrappers and single configs as arrays of their common
 * base, ScriptableRecord. Nothing is kept here, so each call goes back to the catalogs.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

// Every built-in record of the meta layer, as the configuration registry takes them.
public static class MetaDesignerData
{
    public static ItemConfigScriptable[] ItemConfigs() => DefaultItemCatalog.CreateItemConfigs();

    public static ShardpackConfigScriptable[] ShardpackConfigs() => DefaultEconomyCatalog.CreateShardpackConfigs();

    public static RewardConfigScriptable[] RewardConfigs() => DefaultRewardCatalog.CreateRewardConfigs();

    /// <summary>
    /// The entries have different types, so whoever reads the array has to tell them apart by
    /// runtime type. A new wrapper is only part of the result once its catalog call is added here.
    /// </summary>
    public static ScriptableRecord[] Wrappers() =>
    [
        DefaultEconomyCatalog.CreateCurrencyWrapper(),
        DefaultItemCatalog.CreateItemWrapper(),
        DefaultItemCatalog.CreateItemStatsWrapper(),
        DefaultEconomyCatalog.CreateShardPackWrapper(),
        DefaultEconomyCatalog.CreateShardWrapper(),
        DefaultMenuCatalog.CreateMenuWrapper(),
        DefaultMenuCatalog.CreateTutorialWrapper(),
        DefaultMenuCatalog.CreateLoadingScreenWrapper(),
        DefaultProfileCatalog.CreateProfileWrapper(),
        DefaultNameCatalog.CreateNameGenerator(),
        DefaultNameCatalog.CreateFlagWrapper(),
        DefaultDailyQuestCatalog.CreateDailyQuestWrapper(),
        DefaultRewardCatalog.CreateRewardWrapper(),
        DefaultLeagueCatalog.CreateLeagueWrapper(),
    ];

    /// <summary>
    /// Mixed types again; the free packs and game settings come in through this list and have no
    /// wrapper beside them above.
    /// </summary>
    public static ScriptableRecord[] Configs() =>
    [
        DefaultEconomyCatalog.CreateCurrencyConfig(),
        DefaultItemCatalog.CreateRarityConfig(),
        DefaultMenuCatalog.CreateMenuConfig(),
        DefaultMenuCatalog.CreateTutorialConfig(),
        DefaultMenuCatalog.CreateLoadingScreenConfig(),
        DefaultProfileCatalog.CreateProfileConfig(),
        DefaultDailyQuestCatalog.CreateDailyQuestsConfig(),
        DefaultSettingsCatalog.CreateGameSettings(),
        DefaultSettingsCatalog.CreateFreePackConfig(),
        DefaultFlowCatalog.CreateIntegrationConfig(),
        DefaultLeagueCatalog.CreateLeagueConfig(),
    ];
}
