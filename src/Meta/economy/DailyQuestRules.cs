namespace Quenthorn.Meta.Economy;

// The draw of a quest set and the statuses of its quests, apart from the manager's events and file.
public static class DailyQuestRules
{
    public static List<DailyQuestsConfigScriptable.DailyQuest> DrawSet(List<DailyQuestsConfigScriptable.DailyQuest> pool, int size)
    {
        var survivors = new List<DailyQuestsConfigScriptable.DailyQuest>(pool);
        // Removing at random keeps the survivors in pool order.
        while (survivors.Count > Math.Max(0, size)) survivors.RemoveAt(Random.Range(0, survivors.Count));
        return survivors;
    }

    public static DailyQuestManager.DailyQuestRewardStatus StatusOf(
        KeyValuePair<DailyQuestsConfigScriptable.DailyQuest, KeyValuePair<int, bool>> entry, int currentValue)
    {
        if (entry.Value.Value) return DailyQuestManager.DailyQuestRewardStatus.Claimed;
        return currentValue >= Target(entry) ? DailyQuestManager.DailyQuestRewardStatus.Claimable
            : DailyQuestManager.DailyQuestRewardStatus.Unclaimable;
    }

    public static int Target(KeyValuePair<DailyQuestsConfigScriptable.DailyQuest, KeyValuePair<int, bool>> entry) =>
        entry.Value.Key + entry.Key.ProgressionCap;

    // Strictly later than the set's lifetime: a check at exactly the end does not expire it.
    public static bool IsExpired(DateTime drawnUtc, int resetMinutes, DateTime nowUtc) =>
        (nowUtc - drawnUtc).TotalMinutes > resetMinutes;
}
