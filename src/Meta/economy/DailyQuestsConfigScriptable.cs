/*
 * Holds the pool of daily quests, the size and lifetime of a drawn set, and the big rewards handed
 * out in rotation.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class DailyQuestsConfigScriptable : ScriptableRecord
{
    public sealed class DailyQuest
    {
        public string? Id;
        public string? Description;
        public RewardIds RewardId = RewardIds.None;
        public ProgressionIds progressionId = ProgressionIds.None;
        public int ProgressionCap;
        public MenuIds GoMenu = MenuIds.Main;

        /// <summary>
        /// Overwrites every field of the caller's quest; a field added to the class must be added
        /// here too, or the copy keeps its old value.
        /// </summary>
        public void CopyTo(DailyQuest copy)
        {
            copy.Id = Id;
            copy.Description = Description;
            copy.RewardId = RewardId;
            copy.progressionId = progressionId;
            copy.ProgressionCap = ProgressionCap;
            copy.GoMenu = GoMenu;
        }
    }

    public int ResetTimerInMinutes = 1440;
    public int NumberOfDailyQuests = 4;
    /// <summary>
    /// GetBigReward walks this list by remainder: with three entries, count 4 gives index 1, and so
    /// does -4.
    /// </summary>
    public List<RewardIds> BigRewards = [];
    public List<DailyQuest> DailyQuests = [];

    // A count below zero (a damaged save file) still picks an entry instead of failing the draw at start-up.
    public RewardIds GetBigReward(int nthDailyReward) =>
        BigRewards.Count == 0 ? RewardIds.DailyMissionBigReward1 : BigRewards[Math.Abs(nthDailyReward % BigRewards.Count)];
}
