/*
 * Checks how bullets are launched, moved and ended, both through a gun and on their own. The gun
 * tests build a GunProjectile with Gun, which takes its bullet from a delegate or a prefab, and
 * watch its shot events. The other tests call Launch directly and step the host to move the
 * bullet.
 */
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Tests.Game.Weapons.Shooting;

[Collection("Engine")]
public class BulletTests
{
    /// <summary>
    /// Counts its endings and stays in the scene, so a test can still read its position and see
    /// that it ended exactly once.
    /// </summary>
    private sealed class CountedBullet : BulletNonPhysics
    {
        public int Ended;

        public override void Destroy() => Ended++;
    }

    /// <summary>
    /// Runs configure last, so a test can override the muzzle or the range of 10 set here.
    /// </summary>
    private static GunProjectile Gun(Action<GunProjectile> configure)
    {
        var root = new GameObject("Gun");
        var muzzle = new GameObject("Muzzle");
        muzzle.transform.SetParent(root.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, 1f, 0.5f);
        return root.AddComponent<GunProjectile>(g =>
        {
            g._bulletSpawnPoint = muzzle.transform;
            g.range = 10f;
            configure(g);
        });
    }

    [Fact]
    public void ASuppliedBulletLeavesTheMuzzleTurnedOntoItsDirectionWithTheGunsDamageAndRange()
    {
        using var host = TestHost.Create();
        CountedBullet bullet = new GameObject("Bullet").AddComponent<CountedBullet>(b => b._speed = 20f);
        GunProjectile gun = Gun(g => g.BulletDamage = 7f);
        gun.SetBulletRequestDelegate(() => bullet.gameObject);
        var shots = new List<BulletBase?>();
        gun.GunShot += (_, _, _, shot) => shots.Add(shot);

        gun.ShootOnceNoQuestionsAsked(Vector3.UnitX);

        Assert.Equal([bullet], shots);
        Assert.Equal((7f, 10f), (bullet.Damage, bullet.Range));
        // The gun stands unrotated at the origin, so the muzzle's local offset is also its world
        // position.
        Assert.Equal(new Vector3(0f, 1f, 0.5f), bullet.transform.position);
        Assert.True(Vector3.Distance(Vector3.UnitX, bullet.transform.forward) < 1e-5f);
    }

    [Fact]
    public void ASelfMovingBulletEndsInTheFirstFrameAfterItHasPassedItsRange()
    {
        using var host = TestHost.Create();
        host.FrameSeconds = 0.125;
        CountedBullet bullet = new GameObject("Bullet").AddComponent<CountedBullet>(b => { b._speed = 20f; b.Range = 10f; });
        // The direction has length 3 but sets no speed: 20 units per second for 0.125 seconds is
        // 2.5 a frame, so four frames reach exactly 10. A bullet at exactly its range still lives,
        // and the fifth frame ends it.
        bullet.Launch(new Vector3(0f, 0f, 3f));

        host.Step(4);
        Assert.Equal(0, bullet.Ended);
        Assert.Equal(new Vector3(0f, 0f, 10f), bullet.transform.position);

        host.Step();
        Assert.Equal(1, bullet.Ended);
    }

    [Fact]
    public void ABulletWithoutItsComponentIsReportedAndTheShotStillCounts()
    {
        using var host = TestHost.Create();
        GunProjectile gun = Gun(g => { g._bulletPrefab = new ObjectTemplate("Rock", _ => { }); g._autoFire = true; g.burstCooldown = 0.5f; });
        int shots = 0;
        gun.BeforeGunShot += () => shots++;

        host.StepSeconds(1.1);

        // The shot is counted although the spawned object has no bullet component; the error is
        // logged once and the object stays in the scene.
        Assert.Equal(1, shots);
        Assert.Single(host.Errors, e => e.Message == "Bullets need to have a BulletBase component");
        Assert.NotNull(GameObject.Find("Rock"));
    }

    [Fact]
    public void APhysicsBulletIsPushedOnceAlongItsDirection()
    {
        using var host = TestHost.Create();
        var body = new GameObject("Bolt");
        body.AddComponent<SphereCollider>(c => c.radius = 0.1f);
        Rigidbody rigidbody = body.AddComponent<Rigidbody>(r => r.mass = 2f);
        BulletPhysics bullet = body.AddComponent<BulletPhysics>(b => b._launchForce = 100f);

        bullet.Launch(Vector3.UnitX);
        // The push shows in the velocity only after physics has run, so some frames are stepped
        // first.
        host.Step(3);
        Assert.Empty(host.Errors);

        Assert.True(rigidbody.velocity.X > 0f);
        Assert.Equal(0f, rigidbody.velocity.Z, 4);
    }
}
