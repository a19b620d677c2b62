using Quenthorn.Game.Data;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Player;

public sealed class StatsProcessorHuman : ScriptBehaviour, ICharacterStatsProcessor
{
    // The base record may be the shared remote one, so only the copy is changed.
    public CharacterStatsScriptable CalculateCharacterStats(string characterID, CharacterStatsScriptable baseStats)
    {
        CharacterStatsScriptable combined = baseStats.Clone();
        AbilityBonuses.ApplyTo(combined, RunData.Instance.AbilityData);
        return combined;
    }
}
