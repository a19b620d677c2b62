/*
 * Checks which run state outlives a reset, which outlives a change of level, and how stored health
 * is floored. A reset clears the whole run, while the step between levels drops the held power-up
 * and its use action but leaves score and charge alone.
 */
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class RunDataTests
{
    [Fact]
    public void ResetStartsAFreshRun()
    {
        var run = new RunData { score = 900, scoreMultiplier = 4, p1Weapon = WeaponType.Shotgun, p2AmmoCount = 7 };
        run.AbilityData.AddActiveAbility(AbilityId.Dodger);
        run.P1HealthPercentage = 0.4f;
        run.LevelDepth = 6;

        run.ResetRunData();

        Assert.Equal(-1, run.LevelDepth);
        Assert.Equal((0, 1), (run.score, run.scoreMultiplier));
        // The property raises a stored 0 to 0.01, as the last test shows, so the reset has to get
        // its 0 in some other way than a plain set.
        Assert.Equal((0f, 0f), (run.P1HealthPercentage, run.P2HealthPercentage));
        Assert.Equal((WeaponType.None, WeaponType.None), (run.p1Weapon, run.p2Weapon));
        Assert.Equal((0, 0), (run.p1AmmoCount, run.p2AmmoCount));
        Assert.Equal(0, run.AbilityData.TotalLevels);
        // With one shared object, a charge gained by one player would show up for the other.
        Assert.NotSame(run.P1PowerUp, run.P2PowerUp);
        Assert.Equal((PowerUpType.None, 0, 0), (run.P1PowerUp!.Type, run.P1PowerUp.ScoreToGain, run.P1PowerUp.CurrentScore));
    }

    [Fact]
    public void ClearBetweenLevelsDropsHeldPowerUpsButKeepsTheCharge()
    {
        var run = new RunData();
        // The reset leaves P1PowerUp set, which the next lines write to.
        run.ResetRunData();
        run.P1PowerUp!.Type = PowerUpType.Nuke;
        run.P1PowerUp.ScoreToGain = 500;
        run.P1PowerUp.CurrentScore = 250;
        // Differs from P1PowerUp only in case: this one is the held power-up that the clear drops,
        // the other carries the charge that stays.
        run.p1PowerUp = PowerUpType.Nuke;
        run.p1OnUsePowerUp = () => { };
        run.score = 300;

        run.ClearBetweenLevels();

        Assert.Equal(PowerUpType.None, run.p1PowerUp);
        Assert.Null(run.p1OnUsePowerUp);
        Assert.Equal((PowerUpType.Nuke, 250), (run.P1PowerUp.Type, run.P1PowerUp.CurrentScore));
        Assert.Equal(300, run.score);
    }

    // 0 would read as full health in the next stage.
    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(-0.5f, 0.01f)]
    [InlineData(0.004f, 0.01f)]
    [InlineData(0.35f, 0.35f)]
    public void AStoredHealthFractionIsNeverBelowOneHundredth(float left, float stored)
    {
        var run = new RunData();

        run.P1HealthPercentage = left;
        run.P2HealthPercentage = left;

        Assert.Equal((stored, stored), (run.P1HealthPercentage, run.P2HealthPercentage));
    }
}
