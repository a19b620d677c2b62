using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

// Built-in matchmaking looks: the player's side shows each weapon's own icon, the rival's a red variant.
public static class DefaultMatchmakingCatalog
{
    public static MatchmakingWrapperScriptable CreateMatchmakingWrapper() => new()
    {
        items = DefaultItemCatalog.CreateItemConfigs().Select(config => config.itemId).Select(item => new MatchmakingWrapperItem
        {
            itemId = item,
            matchmakingItemIconBlueRef = "item_" + (int)item,
            matchmakingItemIconRedRef = "item_" + (int)item + "_rival",
        }).ToArray(),
        loadingIcon = "matchmaking_spinner",
    };
}
