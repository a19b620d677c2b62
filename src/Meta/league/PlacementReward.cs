using Quenthorn.Framework.Save;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

/// <summary>Claims the stored placement reward of the last season into a reward popup. The stored
/// reward is taken only once the popup is there to show it, so a claim that cannot be shown keeps it.</summary>
public static class PlacementReward
{
    public static event Action? OnClaimed;

    static PlacementReward() => StaticReset.Register(() => OnClaimed = null);

    public static bool IsPending => LeagueManager.Instance?.GetLeagueData().PlayerReward != null;

    public static void Claim(PopupOpener rewardPopupOpener)
    {
        var manager = LeagueManager.Instance;
        RewardConfigScriptable? reward = manager?.GetLeagueData().PlayerReward;
        if (manager == null || reward == null) return;
        Popup? popup = rewardPopupOpener.OpenPopup();
        RewardPopup? rewardPopup = popup == null ? null : popup.GetComponent<RewardPopup>();
        if (rewardPopup == null)
        {
            Log.Error($"{nameof(PlacementReward)}.{nameof(Claim)}: no reward popup to show {reward.id} in, the reward stays stored");
            return;
        }
        if (popup!.TitleLabel != null) popup.TitleLabel.text = "Season reward";
        RewardConfigScriptable granted = reward;
        List<OpenedShardPack> packs = [];
        // The reward leaves the league record and reaches the player in one save.
        SaveGameManager.SaveTogetherIfRunning(() =>
        {
            manager.GetLeagueData().PlayerReward = null;
            manager.SaveLeagueData();
            (granted, packs) = RewardGrant.Give(reward, "debug", "debug");
        });
        rewardPopup.StartCoroutine(rewardPopup.LoadRewards(granted, packs, "debug", "debug"));
        OnClaimed?.Invoke();
    }
}
