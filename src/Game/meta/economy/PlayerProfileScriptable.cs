/*
 * Tuning of the player's levels, stages and trophies, each with its own switch. Levels and stages
 * also have a separate reward list for an infinite mode, which starts switched off.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed class PlayerProfileScriptable : ScriptableRecord
{
    public bool levelsInUse = true;
    public List<LevelRewardData> levels = [];
    public List<RewardIds> infiniteRewards = [];
    public bool infiniteLeveling;
    public bool stagesInUse = true;
    public bool trophiesInUse = true;
    public int maxTrophies = -1;
    public bool selectableStages;
    public List<StageRewardData> stages = [];
    public List<RewardIds> infiniteStageRewards = [];
    public bool infiniteStages;
}
