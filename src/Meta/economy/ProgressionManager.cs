/*
 * Loads the saved counters, changes them and announces each change. Item and stage events, like
 * outside callers, go through UpdateProgression or SetProgression into Store, which rewrites the
 * entry, asks for a save and then raises ProgressionUpdated. The counters live in one
 * ProgressionDataObject list, and IndexOf creates an entry on first use, so even a lookup can
 * write to it.
 */
using System.Collections;
using System.Text;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Analytics;

namespace Quenthorn.Meta.Economy;

// Running counters of what the player has done; daily quests follow them.
public sealed class ProgressionManager : GenericManager<ProgressionManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaProgressionDataObject";

    /// <summary>
    /// An empty record serves until the saved one is loaded; counts made before then are dropped
    /// when it is replaced.
    /// </summary>
    private ProgressionDataObject _progressionDataObject = new();

    /// <summary>(counter, its value's change, from, fromId).</summary>
    public static event Action<ProgressionIds, ValueChange, string, string>? ProgressionUpdated;

    static ProgressionManager() => StaticReset.Register(() => ProgressionUpdated = null);

    internal ProgressionDataObject Data => _progressionDataObject;

    protected override IEnumerator InitializeManager()
    {
        // Set before the waits, so a non-null Instance does not yet mean that the counters are
        // loaded.
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => InventoryManager.IsInitialized,
            () => PlayerProfileManager.IsInitialized);
        // Loading comes before subscribing, so that events add to the saved counters and not to
        // the empty record.
        _progressionDataObject = SavedRecords.Load<ProgressionDataObject>(PELLAM_SAVE_FILE_NAME);
        InventoryManager.OnItemLevelChanged += OnItemLevelChanged;
        PlayerProfileManager.OnStageUpdated += OnStageUpdated;
        EndInitialization();
    }

    protected override void OnDestroy()
    {
        // A static event would keep a destroyed manager reachable and still counting. Removing a
        // handler that was never added does nothing.
        InventoryManager.OnItemLevelChanged -= OnItemLevelChanged;
        PlayerProfileManager.OnStageUpdated -= OnStageUpdated;
    }

    /// <summary>
    /// Reading an unseen counter adds it to the list, so don't call this while enumerating
    /// Progressions.
    /// </summary>
    public int GetCurrentProgression(ProgressionIds id) => _progressionDataObject.Progressions[IndexOf(id)].Value;

    public void UpdateProgression(ProgressionIds id, int changeAmount, string from, string fromId) =>
        Store(id, GetCurrentProgression(id) + changeAmount, from, fromId);

    public void SetProgression(ProgressionIds id, int to, string from, string fromId) => Store(id, to, from, fromId);

    public string ToAnalyticsEventString(string valueDelim, string itemDelim) =>
        AppendAnalyticsEventString(new StringBuilder(), valueDelim, itemDelim).ToString();

    public StringBuilder AppendAnalyticsEventString(StringBuilder text, string valueDelim, string itemDelim) =>
        AnalyticsText.AppendPairs(text, _progressionDataObject.Progressions, valueDelim, itemDelim);

    private void Store(ProgressionIds id, int value, string from, string fromId)
    {
        var list = _progressionDataObject.Progressions;
        int index = IndexOf(id);
        int old = list[index].Value;
        // Removing and adding, rather than overwriting, is what moves the counter to the end;
        // index is stale from here on.
        list.RemoveAt(index);
        list.Add(new(id, value));
        SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
        // Raised after the list is updated, so listeners read the new value: 5 raised by 2 gives
        // Old 5, New 7, Change 2.
        ProgressionUpdated?.Invoke(id, new ValueChange(Old: old, New: value, Change: value - old), from, fromId);
    }

    // An unseen counter is added with 0; it reaches the file with the next write.
    private int IndexOf(ProgressionIds id)
    {
        var list = _progressionDataObject.Progressions;
        int index = list.FindIndex(entry => entry.Key == id);
        if (index >= 0) return index;
        list.Add(new(id, 0));
        return list.Count - 1;
    }

    private void OnItemLevelChanged(ItemIds item, ValueChange level, string from, string fromId) =>
        UpdateProgression(ProgressionIds.ItemsUpgraded, level.Change, "debug", "debug");

    private void OnStageUpdated(ValueChange stage, string from, string fromId) =>
        UpdateProgression(ProgressionIds.StagesUnlocked, stage.Change, "debug", "debug");
}
