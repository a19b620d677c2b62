/*
 * Checks the unlock rules for power-ups and weapons against one small set of rows, each tying an
 * item to a number of completed runs. The queries take the number of runs done and compare it with
 * the rows' counts: the next unlock looks above it, the current unlock looks for an equal count,
 * and the last unlock looks at or below it. Items without a row count as open from the start.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Data;

public class UnlockDataScriptableTests
{
    /// <summary>
    /// The rows are not sorted by count, and both lists hold two rows with count 3, so the results
    /// show how a query treats order and ties.
    /// </summary>
    private static UnlockDataScriptable Rows() => new()
    {
        unlockablePowerups = new[]
        {
            new UnlockablePowerUp { powerUp = PowerUpType.SlowTime, completeLevelsToUnlock = 4 },
            new UnlockablePowerUp { powerUp = PowerUpType.Immunity, completeLevelsToUnlock = 3 },
            new UnlockablePowerUp { powerUp = PowerUpType.SpeedBoost, completeLevelsToUnlock = 3 },
            new UnlockablePowerUp { powerUp = PowerUpType.MeteorShower, completeLevelsToUnlock = 8 },
        },
        unlockableWeapons = new[]
        {
            new UnlockableWeapon { weapon = WeaponType.Shotgun, completeLevelsToUnlock = 5 },
            new UnlockableWeapon { weapon = WeaponType.LaserGun, completeLevelsToUnlock = 3 },
            new UnlockableWeapon { weapon = WeaponType.Crossbow, completeLevelsToUnlock = 3 },
            new UnlockableWeapon { weapon = WeaponType.AssaultRifle, completeLevelsToUnlock = 10 },
        },
    };

    /// <summary>
    /// Only counts above runsDone qualify. With 3 runs done the rows of 3 drop out, leaving 4 for
    /// SlowTime and 5 for Shotgun; with 8 done no power-up is left, and None is returned.
    /// </summary>
    [Theory]
    [InlineData(2, PowerUpType.Immunity, WeaponType.LaserGun)]   // smallest count, first row on ties
    [InlineData(3, PowerUpType.SlowTime, WeaponType.Shotgun)]
    [InlineData(8, PowerUpType.None, WeaponType.AssaultRifle)]
    [InlineData(10, PowerUpType.None, WeaponType.None)]
    public void NextUnlockable(int runsDone, PowerUpType powerUp, WeaponType weapon)
    {
        Assert.Equal(powerUp, Rows().GetNextUnlockablePowerUp(runsDone));
        Assert.Equal(weapon, Rows().GetNextUnlockableWeapon(runsDone));
    }

    /// <summary>
    /// The count must equal runsDone exactly: 4 runs unlock SlowTime and no weapon, and 6 runs
    /// match no row at all.
    /// </summary>
    [Theory]
    [InlineData(3, PowerUpType.Immunity, WeaponType.Crossbow)] // power-ups take the first row, weapons the last
    [InlineData(4, PowerUpType.SlowTime, WeaponType.None)]
    [InlineData(6, PowerUpType.None, WeaponType.None)]
    public void NowUnlocked(int runsDone, PowerUpType powerUp, WeaponType weapon)
    {
        Assert.Equal(powerUp, Rows().NowUnlockedPowerUp(runsDone));
        Assert.Equal(weapon, Rows().NowUnlockedWeapon(runsDone));
    }

    /// <summary>
    /// The remaining count is the row's count minus runsDone and is not held at zero: 4 - 6 gives
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.SlowTime, 3, false, 1, 4)]
    [InlineData(PowerUpType.SlowTime, 4, true, 0, 4)]
    [InlineData(PowerUpType.SlowTime, 6, true, -2, 4)]
    [InlineData(PowerUpType.Nuke, 0, true, -1, -1)] // no row: always open, counts are -1
    public void PowerUpQueries(PowerUpType type, int runsDone, bool unlocked, int more, int total)
    {
        UnlockDataScriptable rows = Rows();
        Assert.Equal(unlocked, rows.IsPowerUpUnlocked(type, runsDone));
        Assert.Equal(more, rows.HowManyMoreLevelsToUnlockPowerUp(type, runsDone));
        Assert.Equal(total, rows.TotalRunsToUnlockPowerUp(type));
    }

    /// <summary>
    /// The same rules hold for weapons: Shotgun needs 5, so 4 runs leave 1 to go, and Pistol has no
    /// row.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Shotgun, 4, false, 1, 5)]
    [InlineData(WeaponType.Pistol, 0, true, -1, -1)]
    public void WeaponQueries(WeaponType type, int runsDone, bool unlocked, int more, int total)
    {
        UnlockDataScriptable rows = Rows();
        Assert.Equal(unlocked, rows.IsWeaponUnlocked(type, runsDone));
        Assert.Equal(more, rows.HowManyMoreLevelsToUnlockWeapon(type, runsDone));
        Assert.Equal(total, rows.TotalRunsToUnlockWeapon(type));
    }

    /// <summary>
    /// Takes the highest count reached over both lists. After 9 runs that is MeteorShower's 8,
    /// after 5 it is Shotgun's 5, and after 2 nothing is reached, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(9, 8)]
    [InlineData(2, 0)]
    [InlineData(5, 5)]
    public void LastItemUnlockedAt(int runsDone, int expected) =>
        Assert.Equal(expected, Rows().GetLastUnlockedItemRunAmount(runsDone));
}
