/*
 * Rebuilds the page's rows in a coroutine spread over several frames. Opening the menu, a quest
 * change and a quest reset all lead to Setup, which lets one rebuild run at a time: _settingUp
 * marks it, and a request made meanwhile sets a flag that sends SettingUp round its loop again.
 * SetupDailyQuests destroys the old rows, sorts the quests by id, places the new rows hidden and
 * then shows them together.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using QuestEntry = System.Collections.Generic.KeyValuePair<Quenthorn.Meta.Economy.DailyQuestsConfigScriptable.DailyQuest,
    System.Collections.Generic.KeyValuePair<int, bool>>;

namespace Quenthorn.Meta.Menus;

// The daily-quest page: rebuilds its rows, one per frame, the first time it is shown, after a quest
// changed and on every quest reset, and keeps the big-reward panel in step.
public sealed class DailyQuestsUIHandler : ScriptBehaviour
{
    public ObjectTemplate? _dailyQuestTemplate;
    public DailyQuestBigRewardUIHandler? _bigRewardUIHandler;
    public RectTransform? _questParent;
    private Coroutine? _settingUp;
    private bool _rebuildAskedDuringRebuild;
    public bool initialSetupDone;
    public bool hasChanged;

    protected override void Start()
    {
        // Each handler is removed before it is added; removing an absent one does nothing, so a
        // single subscription remains either way.
        MenuHandler.OnMenuSoonToBeActive -= OnMenuSoonToBeActive;
        MenuHandler.OnMenuSoonToBeActive += OnMenuSoonToBeActive;
        DailyQuestManager.OnDailyQuestStatusChanged -= DailyQuestUpdated;
        DailyQuestManager.OnDailyQuestStatusChanged += DailyQuestUpdated;
        DailyQuestManager.OnDailyQuestsReset -= Setup;
        DailyQuestManager.OnDailyQuestsReset += Setup;
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the page, so without this they would keep calling a
        // destroyed object.
        MenuHandler.OnMenuSoonToBeActive -= OnMenuSoonToBeActive;
        DailyQuestManager.OnDailyQuestStatusChanged -= DailyQuestUpdated;
        DailyQuestManager.OnDailyQuestsReset -= Setup;
    }

    /// <summary>Asks for a rebuild; one asked for while a rebuild runs follows it.</summary>
    public void Setup(string from, string fromId)
    {
        if (_settingUp != null)
        {
            _rebuildAskedDuringRebuild = true;
            return;
        }
        if (gameObject.activeInHierarchy) _settingUp = StartCoroutine(SettingUp());
    }

    /// <summary>
    /// Ordinal order compares character by character: "quest10" comes before "quest2", and a null
    /// id comes first.
    /// </summary>
    public static int Comparison(QuestEntry a, QuestEntry b) => string.CompareOrdinal(a.Key.Id, b.Key.Id);

    private void OnMenuSoonToBeActive(MenuIds menu)
    {
        if (menu != MenuIds.DailyQuests) return;
        if (!initialSetupDone || hasChanged) Setup("UI", "Open");
        initialSetupDone = true;
    }

    private void DailyQuestUpdated(DailyQuestsConfigScriptable.DailyQuest quest, DailyQuestManager.DailyQuestRewardStatus status, string from,
        string fromId)
    {
        // Set before the menu is checked, so a change made while another menu is active still
        // leads to a rebuild at the next opening.
        hasChanged = true;
        if (MenuHandler.ActiveMenu == MenuIds.DailyQuests) Setup(from, fromId);
    }

    private IEnumerator SettingUp()
    {
        do
        {
            // Cleared before the work starts, so a request that arrives during the yields below
            // survives to the loop test.
            _rebuildAskedDuringRebuild = false;
            _bigRewardUIHandler?.Setup();
            yield return SetupDailyQuests();
            hasChanged = false;
        } while (_rebuildAskedDuringRebuild);
        _settingUp = null;
    }

    private IEnumerator SetupDailyQuests()
    {
        var manager = DailyQuestManager.Instance;
        if (_questParent == null || manager == null || _dailyQuestTemplate == null) yield break;
        if (_questParent.childCount > 0)
        {
            for (int i = _questParent.childCount - 1; i >= 0; i--) Destroy(_questParent.GetChild(i).gameObject);
            // Leaves a frame between the old rows and the new, since the closing loop shows every
            // child of the parent.
            yield return null;
        }
        var quests = new List<QuestEntry>(manager.GetDailyQuests());
        quests.Sort(Comparison);
        // With no quests this is infinity, but the loop that would use it never runs.
        float share = 1f / quests.Count;
        for (int i = 0; i < quests.Count; i++)
        {
            // Checked again after each yield, as the parent can be destroyed between frames.
            if (_questParent == null) yield break;
            PlaceRow(quests[i], share, i);
            yield return null;
        }
        if (_questParent == null) yield break;
        for (int i = 0; i < _questParent.childCount; i++) _questParent.GetChild(i).gameObject.SetActive(true);
    }

    private void PlaceRow(QuestEntry quest, float share, int index)
    {
        GameObject row = Instantiate(_dailyQuestTemplate!, _questParent);
        // Progress counts from the number stored with the quest: a counter at 12 with 9 stored
        // gives 3.
        int progress = (ProgressionManager.Instance?.GetCurrentProgression(quest.Key.progressionId) ?? 0) - quest.Value.Key;
        var status = DailyQuestManager.Instance!.GetQuestStatus(quest.Key.Id ?? "");
        row.GetComponent<DailyQuestUIHandler>()?.Setup(quest.Key, progress, status);
        var rt = (RectTransform)row.transform;
        // Anchors run from the top down: of four rows, the one at index 1 spans 0.5 to 0.75 of the
        // parent's height.
        rt.anchorMin = new Vector2(0f, 1f - share * (index + 1));
        rt.anchorMax = new Vector2(1f, 1f - share * index);
        rt.localScale = Vector3.One;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = Vector2.Zero;
        row.SetActive(false);
    }
}
