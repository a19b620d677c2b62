/*
 * Checks the enemies' melee and gun attacks on bare objects, without a level. Claw and Victim
 * build the two sides, At gives points around a weapon that stands at the origin facing +z, and
 * damage is read as what is missing from the victim's 100 health. The gun tests first set up a
 * GlobalObjectPool, because bullets are taken from it and handed back, which shows as the bullet
 * turning inactive.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Tests.Game.Weapons;

[Collection("Engine")]
public class EnemyWeaponTests
{
    private static Melee Claw(float cooldown = 1f) =>
        new GameObject("Enemy").AddComponent<Melee>(m => m._cooldown = cooldown);

    /// <summary>
    /// The victim stays at the origin unless a test moves it. That does not disturb the melee
    /// tests, since TryToAttack takes the target's point apart from its Health.
    /// </summary>
    private static Health Victim(float health = 100f)
    {
        Health victim = new GameObject("Victim").AddComponent<Health>(h => h._enableDamageFlash = false);
        victim.SetHealth(health, -1f);
        return victim;
    }

    /// <summary>
    /// Degrees turn from +z towards +x on the ground: 0 gives (0, 0, d), 90 gives (d, 0, 0) and 180
    /// lies behind.
    /// </summary>
    private static Vector3 At(float degreesOffForward, float distance) =>
        distance * new Vector3(MathF.Sin(degreesOffForward * MathF.PI / 180f), 0f, MathF.Cos(degreesOffForward * MathF.PI / 180f));

    /// <summary>
    /// The claw reaches 2 units, edge included when squared as 4. In the first two rows the real
    /// distance is 0, so the refusal at 4.01 shows that the caller's number is the one used.
    /// </summary>
    [Theory]
    [InlineData(4f, 0f, true)]       // a squared distance, measured by the caller
    [InlineData(4.01f, 0f, false)]
    [InlineData(-1f, 1.99f, true)]   // below 0: the weapon measures the real distance
    [InlineData(-1f, 2.01f, false)]
    public void RangeTakesTheCallersSquaredDistanceOrMeasuresItsOwn(float distance, float actualDistance, bool inRange)
    {
        using var host = TestHost.Create();
        Assert.Equal(inRange, Claw().TargetInRange(At(0f, actualDistance), distance));
    }

    /// <summary>
    /// The rows put the edge between 22.49 and 23 degrees to either side. With a height of 5 the
    /// direction in space is about 79 degrees off forward, yet the flat 10 degrees count.
    /// </summary>
    [Theory]
    [InlineData(22.49f, 1f, 0f, true)]
    [InlineData(-22.49f, 1f, 0f, true)]
    [InlineData(23f, 1f, 0f, false)]
    [InlineData(10f, 1f, 5f, true)]    // height does not count
    [InlineData(0f, 0f, 3f, true)]     // straight above: no horizontal offset is an angle of 0
    public void TheConeIsFlatAndHalfTheAngleToEitherSide(float degrees, float distance, float height, bool inCone)
    {
        using var host = TestHost.Create();
        Assert.Equal(inCone, Claw().TargetInAngleOfAttack(At(degrees, distance) + new Vector3(0f, height, 0f), -1f));
    }

    [Fact]
    public void ACooldownBlocksAttacksForItsLevelTimeOnlyWhenAskedFor()
    {
        using var host = TestHost.Create();
        Health victim = Victim();
        Melee claw = Claw(cooldown: 1f);
        Vector3 inFront = At(0f, 1f);

        // This hit starts no cooldown, which is why the next one lands at once; that one does
        // start it.
        Assert.True(claw.TryToAttack(inFront, victim, 10f, 1f, useCooldown: false));
        Assert.True(claw.TryToAttack(inFront, victim, 10f, 1f, useCooldown: true));
        Assert.False(claw.TryToAttack(inFront, victim, 10f, 1f, useCooldown: true));
        host.StepSeconds(0.9);
        // The flag only decides whether a hit starts a cooldown: one already running refuses this
        // attack too.
        Assert.False(claw.TryToAttack(inFront, victim, 10f, 1f, useCooldown: false));
        // 0.9 + 0.15 = 1.05 seconds, just past the cooldown of 1. Three hits of 10 have landed by
        // then, hence 70.
        host.StepSeconds(0.15);
        Assert.True(claw.TryToAttack(inFront, victim, 10f, 1f, useCooldown: true));
        Assert.Equal(70f, victim.GetCurrentHealth());

        Melee quick = Claw(cooldown: 0f);
        Assert.True(quick.TryToAttack(inFront, victim, 10f, 1f, useCooldown: true));
        Assert.True(quick.TryToAttack(inFront, victim, 10f, 1f, useCooldown: true));
        // Without a Health the attack still counts as made but hurts nobody, so only two hits of
        // 10 come off the 70.
        Assert.True(quick.TryToAttack(inFront, null, 10f, 1f, useCooldown: true));
        Assert.Equal(50f, victim.GetCurrentHealth());
    }

    [Fact]
    public void AnAttackOutOfRangeOrBehindDoesNothingAndStartsNoCooldown()
    {
        using var host = TestHost.Create();
        Health victim = Victim();
        Melee claw = Claw();

        Assert.False(claw.TryToAttack(At(0f, 3f), victim, 10f, -1f, useCooldown: true));
        Assert.False(claw.TryToAttack(At(180f, 1f), victim, 10f, -1f, useCooldown: true));
        // Lands at once although it asks for a cooldown, which proves that the two refused attacks
        // started none.
        Assert.True(claw.TryToAttack(At(0f, 1f), victim, 10f, -1f, useCooldown: true));
        Assert.Equal(90f, victim.GetCurrentHealth());
    }

    [Fact]
    public void AnEnemyGunShootsAPooledBulletThatHurtsWhatItMeetsAndGoesBack()
    {
        using var host = TestHost.Create();
        // Every PoolID gets a pool, so whichever id a gun is given can be served.
        new GameObject("Pools").AddComponent<GlobalObjectPool>(p => p._poolInfos = [.. Enum.GetValues<PoolID>().Select(id =>
            new PoolInfo { poolID = id, prefab = BulletTemplate(id), startingObjectCount = 1 })]);
        Health victim = Victim();
        victim.transform.position = new Vector3(0f, 0.5f, 5f);
        victim.gameObject.AddComponent<CapsuleCollider>();
        var enemy = new GameObject("Shooter");
        enemy.AddComponent<GunProjectile>(g => g.range = 20f);
        EnemyGun gun = enemy.AddComponent<EnemyGun>(g => { g._attackRange = 8f; g._bulletPool = PoolID.EnemyBulletMushroom; });

        // No Health is passed: the 12 damage reaches the victim through the bullet's contact with
        // its collider, not through this call.
        Assert.True(gun.TryToAttack(victim.transform.position, null, 12f, -1f, useCooldown: true));
        // Bullets hang under an object named after their pool id, and with one starting object the
        // first child is the one fired.
        GameObject bullet = GameObject.Find(nameof(PoolID.EnemyBulletMushroom))!.transform.GetChild(0).gameObject;
        Assert.True(bullet.activeSelf);
        host.RunUntil(() => !bullet.activeSelf, 120);

        Assert.Equal(88f, victim.GetCurrentHealth());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnEnemyBulletThatMeetsAWallOrFliesPastItsRangeGoesBackToItsPool()
    {
        using var host = TestHost.Create();
        GlobalObjectPool pools = new GameObject("Pools").AddComponent<GlobalObjectPool>(p => p._poolInfos = [.. Enum.GetValues<PoolID>().Select(id =>
            new PoolInfo { poolID = id, prefab = BulletTemplate(id), startingObjectCount = 1 })]);
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 0f, 3f);
        wall.AddComponent<BoxCollider>(c => c.size = new Vector3(4f, 4f, 0.5f));

        BulletWithoutPhysics toWall = Launch(pools, Vector3.UnitZ, range: 20f);
        host.RunUntil(() => !toWall.gameObject.activeSelf, 60);
        // A returned bullet keeps its last position, so it still tells where it stopped. Check it
        // before the next launch, which may reuse the same object.
        Assert.True(toWall.transform.position.Z < 3f);

        BulletWithoutPhysics astray = Launch(pools, -Vector3.UnitZ, range: 2f);
        host.RunUntil(() => !astray.gameObject.activeSelf, 60);
        // At speed 12 the half unit of slack is about 0.04 seconds of flight beyond the range of
        // 2.
        Assert.InRange(astray.transform.position.Z, -2.5f, -2f);
    }

    /// <summary>
    /// Position and range are set on every launch, because a pooled bullet can still carry those of
    /// its last flight.
    /// </summary>
    private static BulletWithoutPhysics Launch(GlobalObjectPool pools, Vector3 dir, float range)
    {
        BulletWithoutPhysics bullet = pools.AcquireObject(PoolID.EnemyBullet)!.GetComponent<BulletWithoutPhysics>()!;
        bullet.transform.position = Vector3.Zero;
        bullet.Range = range;
        bullet.Launch(dir);
        return bullet;
    }

    /// <summary>
    /// The id is captured for each template, so a bullet knows which pool to go back to.
    /// </summary>
    private static ObjectTemplate BulletTemplate(PoolID id) => new("Bullet", go =>
    {
        go.AddComponent<SphereCollider>(c => { c.radius = 0.15f; c.isTrigger = true; });
        go.AddComponent<BulletWithoutPhysics>(b => { b._speed = 12f; b._pool = id; });
    });
}
