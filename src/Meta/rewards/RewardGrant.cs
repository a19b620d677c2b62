using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

/// <summary>Grants a reward as the reward popup shows it: a copy of the record, with its trophies
/// lowered so that the player's count stops at the profile's cap. The registry's record is never
/// changed, and the copy holds exactly what was added.</summary>
public static class RewardGrant
{
    public static (RewardConfigScriptable granted, List<OpenedShardPack> openedPacks) Give(
        RewardConfigScriptable reward, string from, string fromId)
    {
        var granted = (RewardConfigScriptable)reward.Clone();
        var profile = PlayerProfileManager.Instance;
        if (profile != null) granted.trophies = CappedTrophies(granted.trophies, MaxTrophies(), profile.GetTrophyCount());
        var opened = InventoryManager.Instance?.GiveRewards(granted, from, fromId) ?? [];
        return (granted, opened);
    }

    /// <summary>A negative cap means none; a player at or above the cap gets no trophies.</summary>
    public static int CappedTrophies(int trophies, int maxTrophies, int heldBeforeGrant) =>
        maxTrophies < 0 ? trophies : Math.Clamp(maxTrophies - heldBeforeGrant, 0, Math.Max(trophies, 0));

    private static int MaxTrophies() =>
        GameWrapper.Instance?.GetScriptableInstance<PlayerProfileScriptable>()?.maxTrophies ?? -1;
}
