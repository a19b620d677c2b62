/*
 * Checks the player's Gun from its item row to its shots: base numbers, scaling, ammunition,
 * choice of target, damage, push and the laser's sound. Equip puts a copy of a weapon template
 * into hands at chest height; SetGunBaseStats then loads the item's numbers and SetGunStats
 * applies the character's multipliers to them, in that order. No test pulls a trigger: once the
 * host steps, the gun picks a target from those added to TestTargets and fires by itself. Shots
 * are counted through the barrel's BeforeGunShot event.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Game.Weapons.Shooting;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Weapons;

[Collection("Engine")]
public class GunTests
{
    /// <summary>
    /// Builds an item with a single level entry, so level 1 is the only level that finds a row; 0
    /// and 2 fall outside the table.
    /// </summary>
    private static ItemConfigScriptable Item(params (ItemStatIds id, int value)[] stats) => new()
    {
        itemId = ItemIds.Item3,
        levelInfos = [new ItemLevelInfo { statValues = [.. stats.Select(s => new StatValue { statId = s.id, value = s.value })] }],
    };

    /// <summary>
    /// With a shotgun this reads as damage 8, rate 120, at most 7 rounds, range 4.5 (45 tenths), 6
    /// pellets and a deviation of 0.15 (15 hundredths).
    /// </summary>
    private static readonly ItemConfigScriptable SHOTGUN_ROW = Item(
        (ItemStatIds.ItemStat1, 8), (ItemStatIds.ItemStat2, 120), (ItemStatIds.ItemStat3, 7),
        (ItemStatIds.ItemStat4, 45), (ItemStatIds.ItemStat5, 6), (ItemStatIds.ItemStat6, 15));

    // Held at chest height, as the player rigs hold their guns.
    private static Gun Equip(ObjectTemplate template, Transform? owner = null)
    {
        var hands = new GameObject("Hands");
        hands.transform.SetParent(owner, false);
        hands.transform.localPosition = new Vector3(0f, 1f, 0f);
        GameObject copy = Object.Instantiate(template, hands.transform);
        Gun gun = copy.GetComponent<Gun>()!;
        // The forward reference decides what counts as ahead: the player's transform when there is
        // one, otherwise the gun's own.
        gun.SetForwardReference(owner ?? copy.transform);
        return gun;
    }

    private static ObjectTemplate Template(WeaponType type) => GunTemplates.Create().GetPrefab(type)!;

    [Theory]
    [InlineData(WeaponType.Shotgun, 1, 8f, 120f, 7, 3, 4.5f, 6, 0.15f)]
    [InlineData(WeaponType.AssaultRifle, 1, 8f, 120f, 7, 3, 4.5f, 1, 0f)]  // not a shotgun: the template's pellets
    [InlineData(WeaponType.Shotgun, 0, 0f, 0f, 0, 0, 0f, 0, 0f)]           // no level: every stat is 0
    [InlineData(WeaponType.Shotgun, 2, 0f, 0f, 0, 0, 0f, 0, 0f)]           // beyond the item's table
    [InlineData(WeaponType.Pistol, 1, 8f, 120f, 0, 0, 4.5f, 1, 0f)]        // infinite ammunition keeps the template's counts
    public void TheItemsRowAtItsLevelGivesTheBaseNumbers(WeaponType type, int level, float damage, float rate, int maxAmmo,
        int startAmmo, float range, int pellets, float deviation)
    {
        using var host = TestHost.Create();
        Gun gun = Equip(Template(type));

        gun.SetGunBaseStats(SHOTGUN_ROW, level);

        GunHitScan barrel = gun.GetComponent<GunHitScan>()!;
        Assert.Equal((damage, rate, maxAmmo, startAmmo), (gun._damage, gun._fireRate, gun._maxAmmoCount, gun.GetInitialAmmoCount()));
        // Compared to four decimals because the range is a scaled whole number held in a float.
        Assert.Equal(range, gun.GetGunRange(), 4);
        Assert.Equal((pellets, deviation), (barrel.bulletsPerShot, barrel._maxDeviation));
    }

    [Theory]
    [InlineData("Shotgun", true)]
    [InlineData("SawnOffSHOTGUN", true)]
    [InlineData("shotgunModel", true)]
    [InlineData("Shot gun", false)]
    public void AShotgunIsKnownByItsModelsNameInAnyCase(string modelName, bool shotgun)
    {
        using var host = TestHost.Create();
        // Starts from a rifle, whose template has 1 pellet, so 6 pellets can come only from the
        // model's name.
        Gun gun = Equip(Template(WeaponType.AssaultRifle));
        // The name has to be in place before SetGunBaseStats, which decides there whether the
        // row's pellets apply. The template builds nothing, as only its name matters.
        gun.weaponModel = new ObjectTemplate(modelName, _ => { });

        gun.SetGunBaseStats(SHOTGUN_ROW, 1);

        Assert.Equal(shotgun ? 6 : 1, gun.GetComponent<GunHitScan>()!.bulletsPerShot);
    }

    /// <summary>
    /// Damage is base × multiplier × power level: 8 × 1 × 3 = 24, 8 × 1 × 51 = 408 and 8 × 1.5 × 3
    /// = 36. Range takes its multiplier only, 4.5 × 2 = 9, and stays at 4.5 however deep the run
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1f, 24f, 4.5f)]      // no abilities due: power level 3
    [InlineData(14, 1f, 1f, 408f, 4.5f)]    // six abilities due: power level 51
    [InlineData(1, 1.5f, 2f, 36f, 9f)]
    public void DamageAndRangeScaleByTheStatsAndThePowerLevel(int depth, float damageMultiplier, float rangeMultiplier, float damage, float range)
    {
        using var host = TestHost.Create();
        // The depth is set before the gun exists, so the power level is right whenever the gun
        // reads it.
        RunData.Instance.LevelDepth = depth;
        Gun gun = Equip(Template(WeaponType.Shotgun));
        gun.SetGunBaseStats(SHOTGUN_ROW, 1);

        gun.SetGunStats(new CharacterStatsScriptable { damageMultiplier = damageMultiplier, rangeMultiplier = rangeMultiplier });

        Assert.Equal(damage, gun.CurrentDamage, 3);
        Assert.Equal(range, gun.GetRange(), 4);
    }

    [Theory]
    [InlineData(25, 10, 30)]
    [InlineData(35, 10, 30)]   // above the maximum: brought down to it
    [InlineData(0, 10, 10)]
    [InlineData(30, 10, 30)]
    public void LoadingAmmunitionStopsAtTheMaximum(int held, int load, int after)
    {
        using var host = TestHost.Create();
        Gun gun = Equip(Template(WeaponType.AssaultRifle));
        // Sets the maximum directly, so the result does not hang on an item row: 25 + 10 is cut to
        // 30, while 0 + 10 stays 10.
        gun._maxAmmoCount = 30;
        gun.SetAmmo(held);

        gun.LoadAmmo(load);

        Assert.Equal(after, gun.GetAmmoCount());
    }

    [Fact]
    public void TheNearestTargetInRangeAndInTheSectorIsPicked()
    {
        using var host = TestHost.Create();
        var player = new GameObject("Player");
        var targets = new TestTargets(player.transform);
        Gun gun = Equip(Template(WeaponType.Pistol), player.transform);
        gun.SetGunBaseStats(SHOTGUN_ROW, 1);
        gun.SetGunStats(new CharacterStatsScriptable());
        // The nearer of the two at 2 units against 3, but 90 degrees off forward, so distance
        // alone would pick the wrong one.
        Health besideUs = targets.Add(new Vector3(2f, 0f, 0f));
        Health ahead = targets.Add(new Vector3(0f, 0f, 3f));
        // The first pick comes before the range is known; a physics step without a target picks again.
        host.Step(3);

        Assert.Equal(ahead.transform, gun.CurrentTarget);
        Assert.True(gun.AllGuns[0].IsAutoFiring());

        // Exactly at the range is out of it; the one beside us stays out of the sector.
        ahead.transform.position = new Vector3(0f, 0f, 4.5f);
        // Leaves the gun time to look for a target again; the old one is not dropped the moment it
        // moves.
        host.StepSeconds(0.25);
        Assert.Null(gun.CurrentTarget);
        Assert.False(gun.AllGuns[0].IsAutoFiring());
    }

    // Enemies stand on the ground below the gun held at chest height: one close at the player's feet
    // must still be in the sector, or a bat sitting against the player could never be shot.
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.3f, true)]
    [InlineData(-0.6f, false)]  // behind
    public void ATargetCloseAheadAtTheFeetIsInTheSector(float z, bool picked)
    {
        using var host = TestHost.Create();
        var player = new GameObject("Player");
        var targets = new TestTargets(player.transform);
        Gun gun = Equip(Template(WeaponType.Pistol), player.transform);
        gun.SetGunBaseStats(SHOTGUN_ROW, 1);
        gun.SetGunStats(new CharacterStatsScriptable());
        // From hands at height 1, a target at z 0.3 lies about 73 degrees below forward, and at
        // 0.6 about 59. The sector must not count that steep drop.
        Health close = targets.Add(new Vector3(0f, 0f, z));
        host.Step(3);

        Assert.Equal(picked ? close.transform : null, gun.CurrentTarget);
    }

    /// <summary>
    /// One shot does 8 × 3 = 24 damage, so 100 leaves a living target and 24 leaves none. The floor
    /// ends at z 6, which gives the target at 5.95 only 0.05 of mesh behind it.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 100f, true)]
    [InlineData(5.5f, 24f, false)]    // the hit that kills pushes nothing
    [InlineData(5.95f, 100f, false)]  // the push would leave the mesh: hurt, not moved
    public void HitsHurtWhatTheyMeetAndPushOnlyALivingEnemyAlongTheMesh(float z, float health, bool moves)
    {
        using var host = TestHost.Create();
        // The mesh is built before the NavMeshAgent is added, as an agent needs one to stand on.
        Floor(6);
        var player = new GameObject("Player");
        // From z 2 the targets are 3.5 and 3.95 away, both inside the range of 4.5, and a push
        // away from the player goes towards the floor's edge.
        player.transform.position = new Vector3(0.5f, 0f, 2f);
        var targets = new TestTargets(player.transform);
        Gun gun = Equip(Template(WeaponType.Pistol), player.transform);
        gun.SetGunBaseStats(SHOTGUN_ROW, 1);
        gun.SetGunStats(new CharacterStatsScriptable());
        Health target = targets.Add(new Vector3(0.5f, 0f, z), health);
        target.gameObject.AddComponent<Pushable>();
        target.gameObject.AddComponent<NavMeshAgent>();
        int shots = 0;
        gun.AllGuns[0].BeforeGunShot += () => shots++;

        // Stops at the first shot, because a second would take another 24; the extra step lets the
        // hit and its push take effect.
        host.RunUntil(() => shots == 1, 120);
        host.Step();

        Assert.Equal(health - 24f, target.GetCurrentHealth());
        Assert.Equal(moves, target.transform.position.Z > z + 0.05f);
    }

    [Fact]
    public void TheLaserStartsOnceForARunOfShotsEndsWhenItLosesItsTargetAndStopsOnPause()
    {
        // The laser's sounds belong to KavriGameAudioManager, so this test registers the scenes
        // and managers and waits until the audio manager is initialized before it reads Instance.
        using var host = TestHost.Create(() =>
        {
            Quenthorn.Scenes.GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        ManagersFixture.Start(host);
        host.RunUntil(() => KavriGameAudioManager.IsInitialized);
        IntroLoopOutroAudio laser = KavriGameAudioManager.Instance!.P1Laser!;
        var player = new GameObject("Player");
        var targets = new TestTargets(player.transform);
        Gun gun = Equip(Template(WeaponType.LaserGun), player.transform);
        // The row has no ItemStat3, the source of the maximum ammunition, so the rounds are given
        // by hand through SetAmmo below.
        gun.SetGunBaseStats(Item((ItemStatIds.ItemStat1, 1), (ItemStatIds.ItemStat2, 900), (ItemStatIds.ItemStat4, 60)), 1);
        gun.SetGunStats(new CharacterStatsScriptable());
        gun.ApplyFireRateMultiplier(1f);
        gun.SetAmmo(100);
        // Enough health to outlive the whole run of shots; a dead target would end the loop early.
        Health target = targets.Add(new Vector3(0f, 0f, 3f), health: 1e5f);
        int shots = 0;
        gun.AllGuns[0].BeforeGunShot += () => shots++;

        host.RunUntil(() => shots == 1, 120);
        Assert.True(laser.introAudio!.isPlaying && laser.loopAudio!.isPlaying);
        // Silenced by hand, so if one of the next five shots started the intro anew, it could be
        // heard again at the check.
        laser.introAudio.Stop();
        host.RunUntil(() => shots == 6, 120);
        Assert.False(laser.introAudio.isPlaying);
        Assert.True(laser.loopAudio.isPlaying);

        // Switching the target off counts as losing it. The gun notices within the 0.3 seconds,
        // ends the loop and plays the outro.
        target.gameObject.SetActive(false);
        host.StepSeconds(0.3);
        Assert.True(laser.outroAudio!.isPlaying);
        Assert.False(laser.loopAudio.isPlaying);

        target.gameObject.SetActive(true);
        // The loop has to be sounding again before the pause, or the silence checked afterwards
        // would prove nothing.
        host.RunUntil(() => laser.loopAudio.isPlaying, 120);
        // A time scale of 0 is the pause; one step under it must silence intro, loop and outro
        // alike.
        Time.timeScale = 0f;
        host.Step();
        Assert.False(laser.introAudio.isPlaying || laser.loopAudio.isPlaying || laser.outroAudio.isPlaying);
    }

    /// <summary>
    /// Always allows the push, so whether the target moves is left to its health and the mesh.
    /// </summary>
    private sealed class Pushable : ScriptBehaviour, IPushable
    {
        public bool CanBePushed => true;
    }

    /// <summary>
    /// Lays tiles from -size to size on both axes, 12 × 12 for a size of 6, and bakes them into one
    /// walkable mesh.
    /// </summary>
    private static void Floor(int size)
    {
        var floor = new GameObject("Floor");
        NavMeshSurface surface = floor.AddComponent<NavMeshSurface>(s =>
        {
            // Only children on the AIWalkable layer are collected, so a tile needs both its parent
            // and its layer before BuildNavMesh runs.
            s.collectObjects = CollectObjects.Children;
            s.layerMask = LayerMask.GetMask("AIWalkable");
        });
        for (int x = -size; x < size; x++)
            for (int z = -size; z < size; z++)
            {
                var tile = new GameObject("Tile") { layer = LayerMask.NameToLayer("AIWalkable") };
                tile.transform.SetParent(floor.transform);
                // Half of the 0.1 thickness lies below the centre's -0.05 and half above it, which
                // puts the walking surface exactly at height 0.
                tile.transform.position = new Vector3(x + 0.5f, -0.05f, z + 0.5f);
                tile.AddComponent<BoxCollider>(c => c.size = new Vector3(1f, 0.1f, 1f));
            }
        surface.BuildNavMesh();
    }
}
