/*
 * Fills one row of the daily-quest page from a quest, its progress and its status. Setup switches
 * the state objects, binds the one button that fits the status, writes the texts and the bar, and
 * passes the reward on to its own handler. It then starts GetQuestIcon without waiting for it, so
 * the icon can arrive later than the rest.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Meta.Menus;

// One quest row: its description, progress bar, reward, and a button that leads to where the quest is
// played or claims its reward.
public sealed class DailyQuestUIHandler : ScriptBehaviour
{
    public GameObject? _go;
    public GameObject? _claim;
    public GameObject? _claimed;
    public Button? _buttonClaim;
    public Button? _buttonGo;
    public Text? _description;
    public Text? _progressText;
    public Image? _progressFillbar;
    public Image? _questIcon;
    public GameObject? _activeBackground;
    public GameObject? _inactiveBackground;
    public GameObject[] _activeDividers = [];
    public GameObject[] _inactiveDividers = [];
    public DailyQuestRewardUIHandler? _rewardUIHandler;
    public string _questId = "";

    /// <summary>
    /// Expects a freshly made row: listeners are added and none removed, so a second call on one
    /// row would stack another handler on its button.
    /// </summary>
    public void Setup(DailyQuestsConfigScriptable.DailyQuest quest, int currentProgression, Status status)
    {
        _questId = quest.Id ?? "";
        ShowState(status);
        if (status == Status.Unclaimable && _buttonGo != null) _buttonGo.onClick.AddListener(() => MenuHandler.GoToMenu(quest.GoMenu));
        if (status == Status.Claimable && _buttonClaim != null)
            _buttonClaim.onClick.AddListener(() => DailyQuestManager.Instance?.ClaimQuest(_questId, "UI", "Claim"));
        int cap = quest.ProgressionCap;
        if (_description != null) _description.text = (quest.Description ?? "").Replace("{x}", cap.ToString());
        bool claimed = status == Status.Claimed;
        // Progress past the cap shows as the cap, so 7 with a cap of 5 reads 5/5; a claimed quest
        // reads 5/5 whatever progress is passed in.
        if (_progressText != null) _progressText.text = (claimed ? cap : Math.Min(currentProgression, cap)) + "/" + cap;
        // A cap of 0 reads full for any progress above 0 and empty otherwise, never NaN.
        if (_progressFillbar != null) _progressFillbar.fillAmount = claimed ? 1f : Math.Clamp(FillRatio.Of(currentProgression, cap), 0f, 1f);
        _rewardUIHandler?.Setup(quest.RewardId);
        // The task is discarded, so an exception inside the icon load does not reach the caller of
        // Setup.
        _ = GetQuestIcon(quest);
    }

    public async Task GetQuestIcon(DailyQuestsConfigScriptable.DailyQuest quest)
    {
        if (GameWrapper.Instance is not { } wrapper) return;
        Sprite? sprite = await wrapper.GetDailyQuestIconAsync(quest.progressionId);
        // The image is checked after the await, because a rebuild of the page can destroy the row
        // while the icon loads.
        if (_questIcon == null) StaticWrite.WriteToFile("Broken Async - Quest Quest Icon Sprite Null for " + quest.progressionId, "Async.txt");
        else if (sprite == null) StaticWrite.WriteToFile("Broken Async - Quest Quest Icon Null", "Async.txt");
        else _questIcon.sprite = sprite;
    }

    public void ToggleActiveBackground(bool active)
    {
        if (_activeBackground != null) _activeBackground.SetActive(active);
        if (_inactiveBackground != null) _inactiveBackground.SetActive(!active);
        foreach (GameObject divider in _activeDividers) divider.SetActive(active);
        foreach (GameObject divider in _inactiveDividers) divider.SetActive(!active);
    }

    private void ShowState(Status status)
    {
        if (_go != null) _go.SetActive(status == Status.Unclaimable);
        if (_claim != null) _claim.SetActive(status == Status.Claimable);
        if (_claimed != null) _claimed.SetActive(status == Status.Claimed);
        // Claimable and Unclaimable both count as active; a claimed quest alone gets the inactive
        // look.
        ToggleActiveBackground(status != Status.Claimed);
    }
}
