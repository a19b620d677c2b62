using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Menus;

// Shows a level's reward in the reward popup as the level-up grants it, wherever in the menus it happens.
public sealed class LevelUpRewardPopup : ScriptBehaviour
{
    public PopupOpener? _rewardPopupOpener;

    protected override void OnEnable() => PlayerProfileManager.OnLevelRewardGiven += Show;

    protected override void OnDisable() => PlayerProfileManager.OnLevelRewardGiven -= Show;

    private void Show(int level, RewardConfigScriptable reward, List<OpenedShardPack> openedPacks)
    {
        var popup = _rewardPopupOpener != null ? _rewardPopupOpener.OpenPopup() : null;
        var rewards = popup != null ? popup.GetComponent<RewardPopup>() : null;
        if (popup == null || rewards == null) return;
        if (popup.TitleLabel != null) popup.TitleLabel.text = "You achieved Level " + level + "!";
        RewardPopup.ShowingRewards = true;
        // On this object: a popup queued behind another is inactive and could not run it.
        StartCoroutine(rewards.LoadRewards(reward, openedPacks, "debug", "debug"));
    }
}
