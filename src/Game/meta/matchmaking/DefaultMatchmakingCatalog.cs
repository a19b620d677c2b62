using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

// Built-in matchmaking looks: the player's side shows each weapon's own icon, the rival's a red variant.
public static class DefaultMatchmakingCatalog
{
    public static MatchmakingWrapperScriptable CreateMatchmakingWrapper() => new()
    {
        items = Array.ConvertAll(Enum.GetValues<ItemIds>()[1..], item => new MatchmakingWrapperItem
        {
            itemId = item,
            matchmakingItemIconBlueRef = "item_" + (int)item,
            matchmakingItemIconRedRef = "item_" + (int)item + "_rival",
        }),
        loadingIcon = "matchmaking_spinner",
    };
}
