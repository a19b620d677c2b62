namespace Quenthorn.Meta.Economy;

// Developer button: one step of progress on the counter of the quest at a position of the current set.
public sealed class DebugAddProgress : ScriptBehaviour
{
    public void OnClick(int idx)
    {
        var quests = DailyQuestManager.Instance?.GetDailyQuests();
        if (quests == null || idx < 0 || idx >= quests.Count)
        {
            Log.Warning($"{nameof(DebugAddProgress)}.{nameof(OnClick)}: no daily quest at position {idx}, nothing changed");
            return;
        }
        ProgressionManager.Instance?.UpdateProgression(quests[idx].Key.progressionId, 1, "debug", "debug");
    }
}
