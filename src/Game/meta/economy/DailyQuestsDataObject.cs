using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class DailyQuestsDataObject : IFilledOnLoad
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
        bool missing = CurrentQuests == null || CurrentQuests.Any(entry => entry.Key == null);
        CurrentQuests = (CurrentQuests ?? new()).Where(entry => entry.Key != null).ToList();
        return missing;
    }
}
