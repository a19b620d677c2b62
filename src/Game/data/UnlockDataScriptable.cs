/*
 * Answers which weapons and power-ups are open, which comes next and how many runs that takes, by
 * comparing the caller's count of runs done with completeLevelsToUnlock in two tables of rows. It
 * keeps no progress itself, so an answer depends on just the rows and the count passed in. For a
 * type without a row, the methods that return a number of runs log an error and give -1.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

// Weapons and power-ups open up by one-player runs done; a type without a row is always open.
public sealed class UnlockDataScriptable
{
    public UnlockablePowerUp[] unlockablePowerups =
    {
        new() { name = "Slow time", powerUp = PowerUpType.SlowTime, completeLevelsToUnlock = 1 },
        new() { name = "Freeze", powerUp = PowerUpType.FreezeEnemies, completeLevelsToUnlock = 3 },
        new() { name = "Speed boost", powerUp = PowerUpType.SpeedBoost, completeLevelsToUnlock = 5 },
        new() { name = "Fire-rate boost", powerUp = PowerUpType.FireRateBoost, completeLevelsToUnlock = 7 },
        new() { name = "Immunity", powerUp = PowerUpType.Immunity, completeLevelsToUnlock = 9 },
        new() { name = "Meteor shower", powerUp = PowerUpType.MeteorShower, completeLevelsToUnlock = 12 },
    };

    public UnlockableWeapon[] unlockableWeapons =
    {
        new() { name = "Assault rifle", weapon = WeaponType.AssaultRifle, completeLevelsToUnlock = 2 },
        new() { name = "Shotgun", weapon = WeaponType.Shotgun, completeLevelsToUnlock = 4 },
        new() { name = "Laser gun", weapon = WeaponType.LaserGun, completeLevelsToUnlock = 8 },
        new() { name = "Crossbow", weapon = WeaponType.Crossbow, completeLevelsToUnlock = 11 },
    };

    /// <summary>
    /// The bound is inclusive: at 3 runs done FreezeEnemies (3) is open and SpeedBoost (5) is not.
    /// </summary>
    public bool IsPowerUpUnlocked(PowerUpType type, int runsDone) =>
        FindRow(type) is not { } row || runsDone >= row.completeLevelsToUnlock;

    public bool IsWeaponUnlocked(WeaponType type, int runsDone) =>
        FindRow(type) is not { } row || runsDone >= row.completeLevelsToUnlock;

    /// <summary>
    /// Takes the lowest threshold strictly above runsDone, whatever the row order: at 5 runs done
    /// SpeedBoost is already open, so FireRateBoost (7) is next. MinBy gives null when no row is
    /// left, which becomes None.
    /// </summary>
    public PowerUpType GetNextUnlockablePowerUp(int runsDone) =>
        unlockablePowerups.Where(r => r.completeLevelsToUnlock > runsDone)
            .MinBy(r => r.completeLevelsToUnlock)?.powerUp ?? PowerUpType.None;

    public WeaponType GetNextUnlockableWeapon(int runsDone) =>
        unlockableWeapons.Where(r => r.completeLevelsToUnlock > runsDone)
            .MinBy(r => r.completeLevelsToUnlock)?.weapon ?? WeaponType.None;

    /// <summary>
    /// The difference is not clamped: FreezeEnemies (3) gives 2 at 1 run done, 0 at 3 and -2 at 5.
    /// </summary>
    public int HowManyMoreLevelsToUnlockPowerUp(PowerUpType type, int runsDone) =>
        UnlockConditionsExistForPowerUp(type, true) ? FindRow(type)!.completeLevelsToUnlock - runsDone : -1;

    public int HowManyMoreLevelsToUnlockWeapon(WeaponType type, int runsDone) =>
        UnlockConditionsExistForWeapon(type, true) ? FindRow(type)!.completeLevelsToUnlock - runsDone : -1;

    public int TotalRunsToUnlockPowerUp(PowerUpType type) =>
        UnlockConditionsExistForPowerUp(type, true) ? FindRow(type)!.completeLevelsToUnlock : -1;

    public int TotalRunsToUnlockWeapon(WeaponType type) =>
        UnlockConditionsExistForWeapon(type, true) ? FindRow(type)!.completeLevelsToUnlock : -1;

    /// <summary>
    /// Matches the exact count, so it names what opened at this very run: 3 gives FreezeEnemies, 4
    /// gives None.
    /// </summary>
    public PowerUpType NowUnlockedPowerUp(int runsDone) =>
        unlockablePowerups.FirstOrDefault(r => r.completeLevelsToUnlock == runsDone)?.powerUp ?? PowerUpType.None;

    /// <summary>
    /// When weapon rows share a count the last one wins; the power-up lookup takes the first.
    /// </summary>
    public WeaponType NowUnlockedWeapon(int runsDone) =>
        unlockableWeapons.LastOrDefault(r => r.completeLevelsToUnlock == runsDone)?.weapon ?? WeaponType.None;

    /// <summary>
    /// The highest threshold reached over both tables: at 6 runs done those reached are 1 to 5, so
    /// the result is 5. DefaultIfEmpty supplies 0 when none is reached, where Max on an empty
    /// sequence would throw.
    /// </summary>
    public int GetLastUnlockedItemRunAmount(int runsDone) =>
        unlockableWeapons.Select(r => r.completeLevelsToUnlock)
            .Concat(unlockablePowerups.Select(r => r.completeLevelsToUnlock))
            .Where(count => count <= runsDone)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>
    /// The count methods rely on a true result before they use FindRow(type)!, which is null for a
    /// type without a row.
    /// </summary>
    public bool UnlockConditionsExistForPowerUp(PowerUpType type, bool logAsError)
    {
        bool exists = FindRow(type) != null;
        if (!exists && logAsError)
            Log.Error($"Asking for PowerUp unlock conditions for {type}, but said conditions do not exist");
        return exists;
    }

    public bool UnlockConditionsExistForWeapon(WeaponType type, bool logAsError)
    {
        bool exists = FindRow(type) != null;
        if (!exists && logAsError)
            Log.Error($"Asking for Weapon unlock conditions for {type}, but said conditions do not exist");
        return exists;
    }

    /// <summary>
    /// The first matching row wins; null is what makes IsPowerUpUnlocked treat the type as open.
    /// </summary>
    private UnlockablePowerUp? FindRow(PowerUpType type) => Array.Find(unlockablePowerups, r => r.powerUp == type);

    private UnlockableWeapon? FindRow(WeaponType type) => Array.Find(unlockableWeapons, r => r.weapon == type);
}
