/*
 * One item's blue and red matchmaking icon references, looked up by itemId.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

public sealed class MatchmakingWrapperItem
{
    public ItemIds itemId;
    public string? matchmakingItemIconBlueRef;
    public string? matchmakingItemIconRedRef;
}
