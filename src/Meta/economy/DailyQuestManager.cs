/*
 * Draws a set of quests, lets them be claimed one by one and then offers a big reward, until the
 * set expires and a new one is drawn. Each QuestEntry pairs a quest with its counter's value at
 * the draw and a claimed flag. InitializeManager loads the set, listens to ProgressionUpdated and
 * starts a timer that calls CheckDailyQuestsTimer. Whether a quest is claimable is not stored;
 * StatusOf works it out from the current counter. Claims run through SaveTogetherIfRunning and
 * pass the reward to GrantInPopup.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Rewards;
using QuestEntry = System.Collections.Generic.KeyValuePair<Quenthorn.Meta.Economy.DailyQuestsConfigScriptable.DailyQuest,
    System.Collections.Generic.KeyValuePair<int, bool>>;

namespace Quenthorn.Meta.Economy;

// A daily set of quests drawn from the pool, each measured on a progression counter from its value at the draw.
public sealed class DailyQuestManager : GenericManager<DailyQuestManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaDailyQuestsDataObject";

    public enum DailyQuestRewardStatus
    {
        Unclaimable = 0,
        Claimable = 1,
        Claimed = 2,
    }

    /// <summary>
    /// Optional: without it rewards are granted but no popup opens.
    /// </summary>
    public PopupOpener? _rewardPopupOpener;
    private DailyQuestsDataObject _dailyQuestsDataObject = new();

    public static event Action<DailyQuestsConfigScriptable.DailyQuest, DailyQuestRewardStatus, string, string>? OnDailyQuestStatusChanged;
    public static event Action<string, string>? OnDailyQuestsReset;
    public static event Action<string, string>? OnBigRewardClaimed;

    static DailyQuestManager() => StaticReset.Register(() =>
    {
        OnDailyQuestStatusChanged = null;
        OnDailyQuestsReset = null;
        OnBigRewardClaimed = null;
    });

    internal DailyQuestsDataObject Data => _dailyQuestsDataObject;

    /// <summary>
    /// Falls back to a config with default values, so callers need no null check.
    /// </summary>
    private static DailyQuestsConfigScriptable Config =>
        GameWrapper.Instance?.GetScriptableInstance<DailyQuestsConfigScriptable>() ?? new DailyQuestsConfigScriptable();

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => ProgressionManager.IsInitialized, () => GameWrapper.IsInitialized);
        _dailyQuestsDataObject = SavedRecords.Load<DailyQuestsDataObject>(PELLAM_SAVE_FILE_NAME);
        // Subscribed after the load, so the handler works on the loaded quests and not on the
        // empty record.
        ProgressionManager.ProgressionUpdated += DailyQuestProgressionCheck;
        CheckDailyQuestsTimer();
        // SecondsToExpiry truncates and adds 1: with 90.4 seconds left it gives 91, so the check
        // does not come just before the deadline and find nothing expired.
        StartCoroutine(DeadlineTimer.Run(SecondsToExpiry, CheckDailyQuestsTimer));
        EndInitialization();
    }

    /// <summary>
    /// The static event would otherwise keep calling this manager after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => ProgressionManager.ProgressionUpdated -= DailyQuestProgressionCheck;

    public List<QuestEntry> GetDailyQuests() => _dailyQuestsDataObject.CurrentQuests;

    public DailyQuestRewardStatus GetQuestStatus(string id)
    {
        int index = _dailyQuestsDataObject.CurrentQuests.FindIndex(entry => entry.Key.Id == id);
        // An id that is not in the current set counts as Unclaimable instead of failing.
        return index < 0 ? DailyQuestRewardStatus.Unclaimable : StatusOf(_dailyQuestsDataObject.CurrentQuests[index]);
    }

    public DailyQuestRewardStatus[] GetQuestStatuses() => _dailyQuestsDataObject.CurrentQuests.Select(StatusOf).ToArray();

    public DailyQuestRewardStatus GetBigRewardStatus()
    {
        if (_dailyQuestsDataObject.BigRewardClaimed) return DailyQuestRewardStatus.Claimed;
        return GetQuestStatuses().All(status => status == DailyQuestRewardStatus.Claimed)
            ? DailyQuestRewardStatus.Claimable : DailyQuestRewardStatus.Unclaimable;
    }

    public DateTime GetDailyQuestsEndTimeLocal() => DrawTime().AddMinutes(Config.ResetTimerInMinutes).ToLocalTime();

    public void ClaimQuest(string id, string from, string fromId)
    {
        var quests = _dailyQuestsDataObject.CurrentQuests;
        for (int i = 0; i < quests.Count; i++)
        {
            var entry = quests[i];
            // The loop goes on after a match, so a further claimable entry with the same id is
            // claimed too.
            if (entry.Key.Id != id || StatusOf(entry) != DailyQuestRewardStatus.Claimable) continue;
            // The reward is looked up first: a quest whose reward is missing stays unclaimed.
            var reward = GameWrapper.Instance?.GetRewardConfig(entry.Key.RewardId);
            if (reward == null) continue;
            // The lambda would share the loop variable i, which moves on; the copy stays fixed.
            int index = i;
            // The claimed mark and the reward reach the disk as one.
            SaveGameManager.SaveTogetherIfRunning(() =>
            {
                // The pair is immutable, so the whole entry is replaced; the value from the draw
                // is kept and just the flag turns true.
                quests[index] = new QuestEntry(entry.Key, new KeyValuePair<int, bool>(entry.Value.Key, true));
                Save();
                OnDailyQuestStatusChanged?.Invoke(entry.Key, DailyQuestRewardStatus.Claimed, from, fromId);
                GrantInPopup(reward, from, fromId);
            });
        }
    }

    public bool ClaimBigReward(string from, string fromId)
    {
        // Claimable needs the quests claimed and this reward not yet taken, so a second call for
        // the same set grants nothing.
        if (GetBigRewardStatus() != DailyQuestRewardStatus.Claimable) return false;
        var reward = GameWrapper.Instance?.GetRewardConfig(_dailyQuestsDataObject.BigReward);
        if (reward == null) return false;
        SaveGameManager.SaveTogetherIfRunning(() =>
        {
            _dailyQuestsDataObject.BigRewardClaimed = true;
            // This count goes to GetBigReward at the next reset, so it helps to choose the big
            // reward of the following set.
            _dailyQuestsDataObject.BigRewardsClaimed++;
            Save();
            OnBigRewardClaimed?.Invoke(from, fromId);
            GrantInPopup(reward, "DailyQuest", "BigReward");
        });
        return true;
    }

    public void CheckDailyQuestsTimer()
    {
        int minutes = Config.ResetTimerInMinutes;
        if (DailyQuestRules.IsExpired(DrawTime(), minutes, MetaTime.UtcNow)) ResetQuests("Timer", minutes + " Minutes");
    }

    public void DebugReset() => ResetQuests("debug", "debug");

    private void ResetQuests(string from, string fromId)
    {
        var config = Config;
        var progression = ProgressionManager.Instance;
        _dailyQuestsDataObject.CurrentQuests = DailyQuestRules.DrawSet(config.DailyQuests, config.NumberOfDailyQuests)
            .Select(survivor =>
            {
                // The copy keeps the saved set apart from the config record.
                var copy = new DailyQuestsConfigScriptable.DailyQuest();
                survivor.CopyTo(copy);
                // The counter's value becomes the baseline: with the counter at 40 the entry
                // stores 40, so progress made before the draw does not count.
                int start = progression?.GetCurrentProgression(copy.progressionId) ?? 0;
                return new QuestEntry(copy, new KeyValuePair<int, bool>(start, false));
            }).ToList();
        // The new draw time restarts the countdown; without it the next check would find the set
        // expired again and redraw it.
        _dailyQuestsDataObject.DailyQuestStartTime = MetaTime.StampOver(_dailyQuestsDataObject.DailyQuestStartTime);
        _dailyQuestsDataObject.BigReward = config.GetBigReward(_dailyQuestsDataObject.BigRewardsClaimed);
        _dailyQuestsDataObject.BigRewardClaimed = false;
        Save();
        OnDailyQuestsReset?.Invoke(from, fromId);
    }

    // Measured in UTC: two local times a daylight-saving change apart are an hour off.
    private double SecondsToExpiry() =>
        Math.Truncate((DrawTime().AddMinutes(Config.ResetTimerInMinutes) - MetaTime.UtcNow).TotalSeconds) + 1;

    private void DailyQuestProgressionCheck(ProgressionIds id, ValueChange progress, string from, string fromId)
    {
        // Loops over a copy, because a listener may claim a quest or reset the set while the event
        // is raised.
        foreach (var entry in _dailyQuestsDataObject.CurrentQuests.ToArray())
        {
            if (entry.Value.Value || entry.Key.progressionId != id) continue;
            // Judges by the new value that the event carries. The status is reported on each step
            // of progress, even when it stays the same.
            var status = progress.New >= DailyQuestRules.Target(entry) ? DailyQuestRewardStatus.Claimable : DailyQuestRewardStatus.Unclaimable;
            OnDailyQuestStatusChanged?.Invoke(entry.Key, status, from, fromId);
        }
    }

    // A draw time that cannot be read counts as long past, so a fresh set is drawn; nothing saved is lost by it.
    private DateTime DrawTime()
    {
        if (MetaTime.TryParseUtc(_dailyQuestsDataObject.DailyQuestStartTime, out var drawn)) return drawn;
        Log.Error($"{nameof(DailyQuestManager)}: draw time '{_dailyQuestsDataObject.DailyQuestStartTime}' is not a time, drawing a new set");
        // Replaces the unreadable text, so later calls do not meet it again.
        _dailyQuestsDataObject.DailyQuestStartTime = MetaTime.EARLIEST_TEXT;
        return DateTime.MinValue;
    }

    // The popup is opened before the grant and filled after it; the claim does not wait for the popup.
    private void GrantInPopup(RewardConfigScriptable reward, string from, string fromId)
    {
        Popup? popup = _rewardPopupOpener != null ? _rewardPopupOpener.OpenPopup() : null;
        // The grant happens with or without a popup; the returned values just feed the display
        // below.
        var (granted, opened) = RewardGrant.Give(reward, from, fromId);
        RewardPopup? rewards = popup != null ? popup.GetComponent<RewardPopup>() : null;
        if (rewards == null) return;
        RewardPopup.ShowingRewards = true;
        StartCoroutine(rewards.LoadRewards(granted, opened, "debug", "debug"));
    }

    /// <summary>
    /// Without a ProgressionManager the counter is read as 0.
    /// </summary>
    private DailyQuestRewardStatus StatusOf(QuestEntry entry) =>
        DailyQuestRules.StatusOf(entry, ProgressionManager.Instance?.GetCurrentProgression(entry.Key.progressionId) ?? 0);

    private static void Save() => SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
}
