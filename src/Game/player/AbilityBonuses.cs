/*
 * Adds the bonuses of the active abilities to a stats record, in place. ApplyTo passes each
 * ability with its level to ApplyBonus, which pairs stats with increases by index and leaves the
 * change to ApplyStat. Increases go on top of what the record holds, so a second ApplyTo on the
 * same record counts them twice.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Player;

public static class AbilityBonuses
{
    public static void ApplyTo(CharacterStatsScriptable stats, AbilityData abilities)
    {
        foreach ((AbilityId id, AbilityScriptable definition) in abilities.activeAbilities)
            ApplyBonus(stats, definition, abilities.GetLevel(id));
    }

    private static void ApplyBonus(CharacterStatsScriptable stats, BonusScriptable bonus, int level)
    {
        // A designer list of increases shorter than the stat list leaves the extra stats alone.
        int count = Math.Min(bonus.affectedCharacterStats.Length, bonus.increasesPerStat.Length);
        for (int k = 0; k < count; k++)
            ApplyStat(stats, bonus.affectedCharacterStats[k], bonus.increasesPerStat[k], level);
    }

    /// <summary>
    /// The increase grows linearly with the level: 0.05 at level 3 adds 0.15. A stat without a case
    /// changes nothing.
    /// </summary>
    private static void ApplyStat(CharacterStatsScriptable stats, CharacterStatNames stat, float increase, int level)
    {
        switch (stat)
        {
            case CharacterStatNames.DodgeChance: stats.dodgeChance += increase * level; break;
            case CharacterStatNames.DamageMultiplier: stats.damageMultiplier += increase * level; break;
            case CharacterStatNames.HealthRegeneration: stats.healthRegeneration += increase * level; break;
            case CharacterStatNames.FireRateMultiplier: stats.fireRateMultiplier += increase * level; break;
            // Set rather than added, and independent of level: with several such abilities the
            // last one applied decides the chance.
            case CharacterStatNames.Highlander:
                stats.highlanderEnabled = true;
                stats.highlanderSurvivalChance = increase;
                break;
        }
    }
}
