/*
 * Supplies the GameWrapper registry with its records, which come from the Default catalogs. Fill
 * sets three typed config fields directly and takes the two general lists from Wrappers and
 * Configs. ManagersMetaScene hands Fill over as the configure callback when it places the
 * registry, so nothing here runs until that scene is built.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Rewards;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes;

/// <summary>The designer records the configuration registry serves.</summary>
internal static class GameWrapperRecords
{
    /// <summary>
    /// Assigns whole fields rather than adding to them, so whatever the registry held in these five
    /// before is replaced. Item, shardpack and reward configs go into fields of their own and are
    /// not repeated in the general config list.
    /// </summary>
    public static void Fill(GameWrapper registry)
    {
        registry._itemConfigs = DefaultItemCatalog.CreateItemConfigs();
        registry._shardpackConfigs = DefaultEconomyCatalog.CreateShardpackConfigs();
        registry._rewardConfigs = DefaultRewardCatalog.CreateRewardConfigs();
        registry._allWrappers = Wrappers();
        registry._allConfigs = Configs();
    }

    /// <summary>
    /// Runs the catalog methods again on each call and returns a new array, so a caller should keep
    /// the result if it needs the same array later. It is internal while Configs is private, which
    /// lets other code in the assembly obtain the wrappers without a registry.
    /// </summary>
    internal static ScriptableRecord[] Wrappers() =>
    [
        DefaultEconomyCatalog.CreateCurrencyWrapper(),
        DefaultItemCatalog.CreateItemWrapper(),
        DefaultItemCatalog.CreateItemStatsWrapper(),
        DefaultEconomyCatalog.CreateShardPackWrapper(),
        DefaultEconomyCatalog.CreateShardWrapper(),
        DefaultProfileCatalog.CreateProfileWrapper(),
        DefaultNameCatalog.CreateFlagWrapper(),
        DefaultNameCatalog.CreateNameGenerator(),
        DefaultDailyQuestCatalog.CreateDailyQuestWrapper(),
        DefaultRewardCatalog.CreateRewardWrapper(),
        DefaultMenuCatalog.CreateMenuWrapper(),
        DefaultMenuCatalog.CreateTutorialWrapper(),
        DefaultMenuCatalog.CreateLoadingScreenWrapper(),
        DefaultLeagueCatalog.CreateLeagueWrapper(),
        DefaultShopCatalog.CreateIapWrapper(),
        DefaultMatchmakingCatalog.CreateMatchmakingWrapper(),
    ];

    /// <summary>
    /// A new config record reaches the registry's general list only by being added here; no search
    /// for records takes place.
    /// </summary>
    private static ScriptableRecord[] Configs() =>
    [
        DefaultFlowCatalog.CreateIntegrationConfig(),
        DefaultMenuCatalog.CreateMenuConfig(),
        DefaultMenuCatalog.CreateTutorialConfig(),
        DefaultMenuCatalog.CreateLoadingScreenConfig(),
        DefaultProfileCatalog.CreateProfileConfig(),
        DefaultEconomyCatalog.CreateCurrencyConfig(),
        DefaultDailyQuestCatalog.CreateDailyQuestsConfig(),
        DefaultSettingsCatalog.CreateGameSettings(),
        DefaultShopCatalog.CreateFreePackConfig(),
        DefaultItemCatalog.CreateRarityConfig(),
        DefaultLeagueCatalog.CreateLeagueConfig(),
    ];
}
