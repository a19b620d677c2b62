/*
 * Checks two parts of the player's growth: the label that shows the next stage's power as a
 * percentage, and the adding of ability bonuses to character stats. Each test creates its own host
 * first and then puts the state it needs into the shared RunData instance, which the tested
 * components read.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class PlayerLevelUpTests
{
    /// <summary>
    /// The ratio is cut off, not rounded: 11 / 3 = 3.667 shows as 366, and 19 / 11 = 1.727 as 172.
    /// </summary>
    [Theory]
    [InlineData(2, 366)] // (8 + 3) / 3
    [InlineData(3, 100)]
    [InlineData(4, 172)] // 19 / 11
    [InlineData(14, 100)]
    public void ShowsTheNextStagesPowerAsAPercentage(int stage, int percent)
    {
        using var host = TestHost.Create();
        RunData.Instance.LevelDepth = stage;
        var label = new GameObject("Hp").AddComponent<Quenthorn.Engine.UI.Text>();

        new GameObject("LevelUp").AddComponent<PlayerLevelUp>(p => p._maxHPText = label);
        host.Step();

        Assert.Equal($"+{percent}%", label.text);
    }

    [Fact]
    public void TheStatsProcessorChangesOnlyItsOwnCopy()
    {
        using var host = TestHost.Create();
        CharacterStatsScriptable shared = DefaultCharacterStats.Create();
        AbilityTable.Game.Set(new AbilityScriptable { id = AbilityId.Dodger, maxLevel = 3, affectedCharacterStats = new[] { CharacterStatNames.DodgeChance }, increasesPerStat = new[] { 0.05f } });
        RunData.Instance.ResetRunData();
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Dodger);
        // Granting the same ability again stacks it: 2 x 0.05 gives the 0.1 expected below.
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Dodger);

        CharacterStatsScriptable combined = new GameObject("P1").AddComponent<StatsProcessorHuman>().CalculateCharacterStats("Hero", shared);

        Assert.NotSame(shared, combined);
        Assert.Equal(0.1f, combined.dodgeChance, 5);
        Assert.Equal(0f, shared.dodgeChance);
    }
}
