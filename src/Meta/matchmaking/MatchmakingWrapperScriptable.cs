/*
 * Finds the blue or red matchmaking icon reference of an item among its rows.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

public sealed class MatchmakingWrapperScriptable : ScriptableRecord
{
    public MatchmakingWrapperItem[] items = [];
    public string? loadingIcon;

    public bool TryGetMatchmakingItemIconRef(ItemIds itemId, bool blue, out string? reference)
    {
        MatchmakingWrapperItem? item = items.FirstOrDefault(row => row.itemId == itemId);
        // True means a row was found; its reference may still be null. With duplicate ids the
        // first row wins.
        reference = blue ? item?.matchmakingItemIconBlueRef : item?.matchmakingItemIconRedRef;
        return item != null;
    }
}
