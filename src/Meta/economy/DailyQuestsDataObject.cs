/*
 * Saved state of the daily quests: when the set was drawn, its quests with their counter values at
 * the draw, and the big reward. FillMissing repairs absent parts, while CheckValues passes times,
 * enum values and counts through the save checker and keeps what it returns.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class DailyQuestsDataObject : IFilledOnLoad, ICheckedOnLoad
{
    public string DailyQuestStartTime { get; set; } = MetaTime.EARLIEST_TEXT;
    public RewardIds BigReward { get; set; } = RewardIds.None;
    public bool BigRewardClaimed { get; set; }
    public int BigRewardsClaimed { get; set; }
    // Each quest with (counter value at the draw, claimed).
    public List<KeyValuePair<DailyQuestsConfigScriptable.DailyQuest, KeyValuePair<int, bool>>> CurrentQuests { get; set; } = new();

    // A quest entry without its quest cannot be shown or claimed, so it is dropped.
    public bool FillMissing()
    {
        // Must be read before the next line, which removes the very entries that this test looks
        // for.
        bool missing = CurrentQuests == null || CurrentQuests.Any(entry => entry.Key == null);
        CurrentQuests = (CurrentQuests ?? new()).Where(entry => entry.Key != null).ToList();
        return missing;
    }

    public void CheckValues(SavedValueCheck check)
    {
        if (DailyQuestStartTime != null) DailyQuestStartTime = check.Time(DailyQuestStartTime, nameof(DailyQuestStartTime));
        BigReward = check.Defined(BigReward, nameof(BigReward));
        BigRewardsClaimed = check.Count(BigRewardsClaimed, nameof(BigRewardsClaimed));
        // CheckValues accepts a null list, so it does not depend on FillMissing having run.
        if (CurrentQuests == null) return;
        for (int i = 0; i < CurrentQuests.Count; i++)
        {
            // The pairs are read-only, so a checked counter means rebuilding the entry and storing
            // it back at its index.
            var (quest, (atDraw, claimed)) = (CurrentQuests[i].Key, (CurrentQuests[i].Value.Key, CurrentQuests[i].Value.Value));
            CurrentQuests[i] = new(quest, new(check.Count(atDraw, $"the counter at the draw of quest {i}"), claimed));
        }
    }
}
