using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

/// <summary>Grants a reward as the reward popup shows it: a copy of the record, with its trophies
/// lowered so that the player's count stops at the profile's cap. The registry's record is never
/// changed, and the copy holds exactly what was added. Every grant that shows its reward goes here.</summary>
public static class RewardGrant
{
    public static (RewardConfigScriptable granted, List<OpenedShardPack> openedPacks) Give(
        RewardConfigScriptable reward, string from, string fromId)
    {
        var granted = (RewardConfigScriptable)reward.Clone();
        var profile = PlayerProfileManager.Instance;
        if (profile != null) granted.trophies = Math.Max(0, profile.AllowedTrophyGain(granted.trophies));
        var opened = InventoryManager.Instance?.GiveRewards(granted, from, fromId) ?? [];
        return (granted, opened);
    }
}
