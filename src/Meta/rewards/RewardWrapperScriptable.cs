/*
 * Looks up the icon reference for a rarity in a table of rows, where the first matching row wins.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

public sealed class RewardWrapperScriptable : ScriptableRecord
{
    public sealed class RewardBackgroundItem
    {
        public Rarities rarity;
        public string? iconAssetReference;
    }

    public RewardBackgroundItem[] rewardBackgrounds = [];

    /// <summary>
    /// True with a null reference means the row exists but names no icon.
    /// </summary>
    public bool TryGetRewardbackgroundImageRef(Rarities rarity, out string? reference)
    {
        RewardBackgroundItem? item = rewardBackgrounds.FirstOrDefault(row => row.rarity == rarity);
        reference = item?.iconAssetReference;
        return item != null;
    }
}
