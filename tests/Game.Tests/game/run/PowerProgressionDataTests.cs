/*
 * Pins the ability counts and power levels by stage, from below stage 1 to far past the cap of six
 * abilities, then derives from the counts when a new ability is due.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

public class PowerProgressionDataTests
{
    [Theory]
    [InlineData(-3, 0, 0, 3, 1)]
    [InlineData(0, 0, 0, 3, 1)]
    [InlineData(1, 0, 0, 3, 1)]   // -0.5 rounds away from zero to -1, then clamps
    [InlineData(2, 0, 1, 3, 4)]
    [InlineData(3, 1, 1, 11, 8)]  // 0.5 rounds up
    [InlineData(4, 1, 2, 11, 12)]
    [InlineData(5, 2, 2, 19, 16)]
    [InlineData(6, 2, 3, 19, 21)] // the addition switches from the table to n at n = 5
    [InlineData(7, 3, 3, 27, 27)]
    [InlineData(10, 4, 5, 35, 51)]
    [InlineData(11, 5, 5, 43, 61)]
    [InlineData(12, 5, 6, 43, 72)]
    [InlineData(13, 6, 6, 51, 84)]
    [InlineData(14, 6, 6, 51, 97)]
    [InlineData(40, 6, 6, 51, 786)]
    public void StageFormulas(int stage, int abilities, int next, int playerPower, int enemyPower)
    {
        // The rows fit (stage - 2) / 2, rounded and held to 0..6: stage 5 gives 1.5, so 2.
        Assert.Equal(abilities, PowerProgressionData.GetNumberOfAbilities(stage));
        Assert.Equal(next, PowerProgressionData.GetNumberOfAbilitiesInNextLevel(stage));
        // Three plus eight per ability: stage 10 has 4, so 35.
        Assert.Equal(playerPower, PowerProgressionData.GetPlayerPowerLevel(stage));
        // Stage 40 is stage 10's 51 plus 10 + 11 + ... + 39, which is 786.
        Assert.Equal(enemyPower, PowerProgressionData.GetEnemyPowerLevel(stage));
    }

    [Fact]
    public void AnAbilityIsDueAfterEveryEvenStageUpToTwelve()
    {
        int[] due = Enumerable.Range(1, 20)
            .Where(stage => PowerProgressionData.GetNumberOfAbilitiesInNextLevel(stage)
                            > PowerProgressionData.GetNumberOfAbilities(stage))
            .ToArray();
        Assert.Equal(new[] { 2, 4, 6, 8, 10, 12 }, due);
    }
}
