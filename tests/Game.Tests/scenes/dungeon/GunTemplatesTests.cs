/*
 * Checks the gun templates that the dungeon scene hands to the weapon code. One test instantiates
 * a gun for each listed weapon kind and compares looks, sounds and flashes; the other walks the
 * default item catalogue level by level and bounds the wait between bursts. Both create a TestHost
 * first, since templates are instantiated as engine objects.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Game.Weapons.Shooting;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Scenes.Dungeon;

[Collection("Engine")]
public class GunTemplatesTests
{
    /// <summary>
    /// The order matters: the first test picks guns by index, so 0 is the pistol, 2 the shotgun and
    /// 3 the laser gun, the one expected to penetrate.
    /// </summary>
    private static readonly WeaponType[] KINDS = [WeaponType.Pistol, WeaponType.AssaultRifle, WeaponType.Shotgun, WeaponType.LaserGun, WeaponType.Crossbow];

    [Fact]
    public void EveryWeaponKindHasAGunOfItsOwnLookSoundAndFlash()
    {
        using var host = TestHost.Create();
        WeaponDataScriptable data = GunTemplates.Create();

        Gun[] guns = [.. KINDS.Select(kind => Object.Instantiate(data.GetPrefab(kind)!).GetComponent<Gun>()!)];

        // A distinct count equal to the number of kinds means that no two guns share the value.
        Assert.Equal(KINDS.Length, guns.Select(g => g.weaponModel!.name).Distinct().Count());
        Assert.Equal(KINDS.Length, guns.Select(g => g._weaponSound).Distinct().Count());
        Assert.Equal(KINDS.Length, guns.Select(g => g._muzzleEffectPrefab!.name).Distinct().Count());
        Assert.Equal(KINDS.Length, guns.Select(g => g._bulletTrail!.main.startColor).Distinct().Count());
        Assert.All(guns, g => Assert.Single(g.AllGuns));
        Assert.Equal([false, false, false, true, false], guns.Select(g => g.IsPenetratingGun()));
        Assert.True(guns[0].AllGuns[0].HasInfiniteAmmo());
        Assert.Contains("shotgun", guns[2].weaponModel!.name.ToLowerInvariant());
    }

    // Every item fights with the gun of its kind (items without one as the pistol), at every level.
    [Fact]
    public void NoGunWaitsMoreThanASecondBetweenBursts()
    {
        using var host = TestHost.Create();
        WeaponDataScriptable data = GunTemplates.Create();
        foreach (ItemConfigScriptable item in DefaultItemCatalog.CreateItemConfigs())
        {
            GunBase barrel = Object.Instantiate(data.GetPrefab(PlayerLoadout.ItemToWeapon(item.itemId))!).GetComponent<Gun>()!.AllGuns[0];
            for (int level = 1; level <= item.GetMaxLevel(); level++)
            {
                float shotsPerMinute = item.GetStatForLevel(ItemStatIds.ItemStat2, level);
                // ItemStat2 is read as shots per minute, with a tenth added to the interval: 120
                // gives 0.55 s and passes, 60 gives 1.1 s and fails.
                float longestInterval = 60f / shotsPerMinute * 1.1f;
                Assert.True(MathF.Max(barrel.burstCooldown, longestInterval) <= 1f, $"{item.itemId} at level {level}");
            }
        }
    }
}
