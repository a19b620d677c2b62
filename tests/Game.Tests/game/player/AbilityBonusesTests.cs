/*
 * Checks how AbilityBonuses.ApplyTo turns owned abilities and their levels into changes on a
 * character's stats. The tests describe abilities with Bonus, let Owning collect them into an
 * AbilityData, apply that to fresh default stats and read the changed fields. Nothing here depends
 * on frames or time, so no engine host is started.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Player;

public class AbilityBonusesTests
{
    /// <summary>
    /// The table is filled before AbilityData is built on it. A level is reached by adding the same
    /// id repeatedly, so level 3 means three AddActiveAbility calls and level 0 would leave the
    /// ability known but not owned.
    /// </summary>
    private static AbilityData Owning(params (AbilityScriptable ability, int level)[] owned)
    {
        var table = new AbilityTable();
        foreach ((AbilityScriptable ability, _) in owned)
            table.Set(ability);
        var data = new AbilityData(table);
        foreach ((AbilityScriptable ability, int level) in owned)
            for (int i = 0; i < level; i++)
                data.AddActiveAbility(ability.id);
        return data;
    }

    private static AbilityScriptable Bonus(AbilityId id, CharacterStatNames[] stats, float[] increases) =>
        new() { id = id, maxLevel = 5, affectedCharacterStats = stats, increasesPerStat = increases };

    [Fact]
    public void BonusesAddUpByLevelAndHighlanderTakesItsChanceAsIs()
    {
        var stats = DefaultCharacterStats.Create();
        var dodger = Bonus(AbilityId.Dodger, new[] { CharacterStatNames.DodgeChance }, new[] { 0.05f });
        var highlander = Bonus(AbilityId.Highlander, new[] { CharacterStatNames.Highlander }, new[] { 0.3f });
        var mixed = Bonus(AbilityId.UraniumBullets,
            new[] { CharacterStatNames.DamageMultiplier, CharacterStatNames.FireRateMultiplier, CharacterStatNames.PickUpRadius },
            new[] { 0.25f, 0.1f, 9f });

        // Increases scale with level: dodge 3 x 0.05 = 0.15, damage 1 + 2 x 0.25 = 1.5, fire rate
        // 1 + 2 x 0.1 = 1.2. Highlander at level 2 stays 0.3 rather than 0.6, and the 9 for
        // PickUpRadius has no effect.
        AbilityBonuses.ApplyTo(stats, Owning((dodger, 3), (highlander, 2), (mixed, 2)));

        Assert.Equal(0.15f, stats.dodgeChance, 5);
        Assert.True(stats.highlanderEnabled);
        Assert.Equal(0.3f, stats.highlanderSurvivalChance);
        Assert.Equal(1.5f, stats.damageMultiplier, 5);
        Assert.Equal(1.2f, stats.fireRateMultiplier, 5);
        Assert.Equal(DefaultCharacterStats.Create().pickUpRadius, stats.pickUpRadius);
    }

    [Fact]
    public void AShortIncreaseListLeavesTheExtraStatsAlone()
    {
        var stats = DefaultCharacterStats.Create();
        // Two stats share a single increase, so DodgeChance has no value at its index and must be
        // passed over without an out-of-range read.
        var ability = Bonus(AbilityId.Regeneration,
            new[] { CharacterStatNames.HealthRegeneration, CharacterStatNames.DodgeChance }, new[] { 0.01f });

        AbilityBonuses.ApplyTo(stats, Owning((ability, 1)));

        Assert.Equal(0.01f, stats.healthRegeneration, 5);
        Assert.Equal(0f, stats.dodgeChance);
    }
}
