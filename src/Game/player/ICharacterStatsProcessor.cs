/*
 * Contract for deriving a character's stats from base stats and id.
 */
using Quenthorn.Game.Data;

namespace Quenthorn.Game.Player;

public interface ICharacterStatsProcessor
{
    CharacterStatsScriptable CalculateCharacterStats(string characterID, CharacterStatsScriptable baseStats);
}
