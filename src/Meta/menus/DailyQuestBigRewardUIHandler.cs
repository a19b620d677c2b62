/*
 * Draws the big daily reward from the quest manager's state. Setup reads the end time and status,
 * restarts the countdown and switches the parts. OnClickClaimReward claims and then calls Setup
 * again, so the panel follows the manager and not the click.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Economy;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Meta.Menus;

// The big reward of the day's quests: its chest by status, how many quests are done, and the time to the next set.
public sealed class DailyQuestBigRewardUIHandler : ScriptBehaviour
{
    public Text? _timerText;
    public GameObject? _unclaimed;
    public GameObject? _claimed;
    public GameObject? _claimable;
    public GameObject? _claimedChest;
    public GameObject? _unclaimedChest;
    public Text? _unclaimedText;
    public DateTime end = DateTime.MinValue;
    private Coroutine? _countdown;
    private readonly WaitForSecondsRealtime _second = new(1f);

    public void Setup()
    {
        var quests = DailyQuestManager.Instance;
        if (quests == null) return;
        // Stops the earlier countdown so that two do not write the timer text together.
        if (_countdown != null) StopCoroutine(_countdown);
        end = quests.GetDailyQuestsEndTimeLocal();
        // A coroutine cannot start on an inactive object, so Setup has to be called again once the
        // panel is active to get a running timer.
        if (gameObject.activeInHierarchy) _countdown = StartCoroutine(CountDown());
        Status status = quests.GetBigRewardStatus();
        Show(_unclaimed, status == Status.Unclaimable);
        Show(_claimable, status == Status.Claimable);
        Show(_claimed, status == Status.Claimed);
        Show(_claimedChest, status == Status.Claimed);
        // The unclaimed chest also stands for the claimable status, together with the _claimable
        // part.
        Show(_unclaimedChest, status != Status.Claimed);
        if (status != Status.Unclaimable || _unclaimedText == null) return;
        Status[] statuses = quests.GetQuestStatuses();
        // Counts only quests whose own reward is claimed: with two claimed and one claimable the
        // text ends in 2/3.
        _unclaimedText.text = "Completed\n" + statuses.Count(s => s == Status.Claimed) + "/" + statuses.Length;
    }

    public IEnumerator CountDown()
    {
        // At the end time the loop stops and the last text stays until Setup runs again.
        while (LocalNow() < end)
        {
            if (_timerText != null) _timerText.text = TimeSpanFormatter.TimeSpanToCountdownText(end - LocalNow());
            yield return _second;
        }
    }

    public void OnClickClaimReward()
    {
        DailyQuestManager.Instance?.ClaimBigReward("UI", "UIonClick");
        Setup();
    }

    /// <summary>
    /// The end time is local, so the clock is converted before the two are compared.
    /// </summary>
    private static DateTime LocalNow() => MetaTime.UtcNow.ToLocalTime();

    private static void Show(GameObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }
}
