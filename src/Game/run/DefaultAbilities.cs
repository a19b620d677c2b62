/*
 * Builds the built-in ability definitions, as new objects on each call to Create. The private
 * helper splits the stat and increase pairs into the two parallel arrays of BonusScriptable, which
 * keeps them equal in length and order.
 */
namespace Quenthorn.Game.Run;

// Designer defaults: the level sum of all abilities (16) stays well above the six picks of a run.
public static class DefaultAbilities
{
    /// <summary>
    /// The descriptions are plain text and are not derived from the numbers beside them, so a
    /// changed increase or top level needs its text checked too.
    /// </summary>
    public static AbilityScriptable[] Create() => new[]
    {
        Ability(AbilityId.OutOfThinAir, "Out of Thin Air", "Pick-ups now and then appear out of nowhere.", 1),
        Ability(AbilityId.Radioactive, "Radioactive", "A glowing field hurts every enemy close to you.", 1),
        Ability(AbilityId.Fastshot, "Fastshot", "Your gun fires 15% faster per level.", 3,
            (CharacterStatNames.FireRateMultiplier, 0.15f)),
        Ability(AbilityId.UraniumBullets, "Uranium Bullets", "Your shots deal 25% more damage per level.", 3,
            (CharacterStatNames.DamageMultiplier, 0.25f)),
        Ability(AbilityId.Dodger, "Dodger", "5% more chance per level to dodge a hit.", 3,
            (CharacterStatNames.DodgeChance, 0.05f)),
        Ability(AbilityId.BonusEconomist, "Bonus Economist", "Power-ups last half as long again.", 1),
        Ability(AbilityId.Regeneration, "Regeneration", "Heal 1% of your health every second per level.", 3,
            (CharacterStatNames.HealthRegeneration, 0.005f)),
        Ability(AbilityId.Highlander, "Highlander", "Seven hits in ten pass you by; the others are fatal.", 1,
            (CharacterStatNames.Highlander, 0.7f)),
    };

    /// <summary>
    /// Dodger's one pair becomes [DodgeChance] and [0.05]; an ability without pairs, such as
    /// Radioactive, gets two empty arrays.
    /// </summary>
    private static AbilityScriptable Ability(AbilityId id, string name, string description, int maxLevel,
        params (CharacterStatNames stat, float increase)[] bonuses) => new()
    {
        id = id,
        bonusName = name,
        description = description,
        maxLevel = maxLevel,
        affectedCharacterStats = bonuses.Select(b => b.stat).ToArray(),
        increasesPerStat = bonuses.Select(b => b.increase).ToArray(),
    };
}
