/*
 * Looks up the opener, the reward and the inventory before it opens anything, so a missing one
 * leaves no empty popup behind.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Menus;

// Developer button: grants the first daily quest's reward and shows it in the reward popup.
public sealed class DebugTestPopup : ScriptBehaviour
{
    public void OnClick()
    {
        PopupOpener? opener = GetComponent<PopupOpener>();
        RewardConfigScriptable? reward = GameWrapper.Instance?.GetRewardConfig(RewardIds.DailyMission1);
        InventoryManager? inventory = InventoryManager.Instance;
        if (opener == null || reward == null || inventory == null) return;
        Popup? shown = opener.OpenPopup();
        RewardPopup? popup = shown != null ? shown.GetComponent<RewardPopup>() : null;
        if (popup == null) return;
        // Granted only once the reward popup is known to exist; returning earlier gives the player
        // nothing. The results go straight to the popup for display.
        var (granted, opened) = RewardGrant.Give(reward, "debug", "debug");
        StartCoroutine(popup.LoadRewards(granted, opened, "debug", "debug"));
    }
}
