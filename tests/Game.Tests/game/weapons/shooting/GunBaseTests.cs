/*
 * Checks the timing, ammunition, spread and direction rules of a gun, using GunHitScan as the
 * concrete type. ShotLog builds the gun and records the time of each shot, and Host fixes the
 * frame length that those times are rounded to. Timing tests step the host and compare the gaps
 * between shots, while the ammunition floor, spread and direction tests call the gun directly
 * without stepping.
 */
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Tests.Game.Weapons.Shooting;

[Collection("Engine")]
public class GunBaseTests
{
    // A hit-scan gun in an empty world: every shot is a miss, and the times of its shots are kept.
    private sealed class ShotLog
    {
        public readonly List<float> Times = [];
        public readonly GunHitScan Gun;

        public ShotLog(Action<GunHitScan> configure)
        {
            Gun = new GameObject("Gun").AddComponent<GunHitScan>(g =>
            {
                g.range = 5f;
                configure(g);
            });
            // Subscribed after the gun is built, which loses no shot because the tests step the
            // host only once the log exists.
            Gun.BeforeGunShot += () => Times.Add(Time.time);
        }

        /// <summary>
        /// Gives one gap fewer than there are shots, and none for a single shot. Assert.All would
        /// pass on an empty result, so the tests also check a count.
        /// </summary>
        public float[] Intervals() => Times.Zip(Times.Skip(1), (a, b) => b - a).ToArray();
    }

    private static TestHost Host(double frameSeconds)
    {
        var host = TestHost.Create();
        host.FrameSeconds = frameSeconds;
        return host;
    }

    [Fact]
    public void ADefaultGunFiresTwoSecondsAfterItIsEnabledAndThenEveryBurstPause()
    {
        using var host = Host(0.01);
        var shots = new ShotLog(g => g._autoFire = true);

        host.StepSeconds(7.05);

        // Shots fall near 2, 4 and 6 seconds, and the next would come at about 8, after the window
        // has closed. The 0.02 of slack in the bounds is two frames.
        Assert.Equal(3, shots.Times.Count);
        Assert.InRange(shots.Times[0], 2f, 2.02f);
        Assert.All(shots.Intervals(), gap => Assert.InRange(gap, 2f, 2.02f));
    }

    [Fact]
    public void BurstsComeAtTheShotIntervalAndThePauseCountsFromTheLastShot()
    {
        using var host = Host(0.001);
        // A rate of 600 a minute is a shot every 0.1 seconds. The first burst comes at about 1.0,
        // 1.1 and 1.2 seconds and the second at 2.2, 2.3 and 2.4, since the pause runs from the
        // last shot and not from the burst's start.
        var shots = new ShotLog(g => { g._autoFire = true; g._fireRate = 600f; g.shotsPerBurst = 3; g.burstCooldown = 1f; });

        host.StepSeconds(2.5);

        Assert.Equal(6, shots.Times.Count);
        float[] gaps = shots.Intervals();
        // Six shots leave five gaps: 0 and 1 lie in the first burst, 3 and 4 in the second, and 2
        // is the pause between them.
        foreach (int inBurst in new[] { 0, 1, 3, 4 })
            Assert.InRange(gaps[inBurst], 0.1f, 0.1115f);
        Assert.InRange(gaps[2], 1f, 1.0115f);
    }

    [Fact]
    public void TheVarianceIsDrawnAgainAfterEveryShot()
    {
        using var host = Host(0.002);
        var shots = new ShotLog(g => { g._autoFire = true; g.burstCooldown = 0f; });

        host.StepSeconds(10);

        float[] gaps = shots.Intervals();
        Assert.True(gaps.Length >= 7);
        // With no burst pause the default shot interval of one second remains. The upper bound
        // allows a tenth more for the variance, plus about a frame.
        Assert.All(gaps, gap => Assert.InRange(gap, 1f, 1.103f));
        // A variance drawn only once would make the gaps nearly equal, so several different values
        // are required.
        Assert.True(gaps.Distinct().Count() >= 3, string.Join(", ", gaps));
    }

    [Fact]
    public void ABurstOnceBegunIsFinishedAfterTheTriggerIsReleased()
    {
        using var host = Host(0.01);
        var shots = new ShotLog(g => { g._fireRate = 600f; g.shotsPerBurst = 3; g.burstCooldown = 1f; });
        shots.Gun.TriggerPull();

        host.RunUntil(() => shots.Times.Count == 1);
        shots.Gun.TriggerRelease();
        // Three seconds would hold another burst if the trigger still counted, so exactly three
        // shots show both that the burst was finished and that no new one began.
        host.StepSeconds(3);

        Assert.Equal(3, shots.Times.Count);
    }

    [Fact]
    public void ANewPositiveRateWaitsABurstPauseFromTheLastShotAndNoRateSilencesTheGun()
    {
        using var host = Host(0.01);
        var shots = new ShotLog(g => { g._autoFire = true; g._fireRate = 600f; g.shotsPerBurst = 10; g.burstCooldown = 1f; });
        host.RunUntil(() => shots.Times.Count == 2);

        // The change comes after two shots of a ten-shot burst. The next shot waits the full
        // one-second pause, not the 0.05 seconds that 1200 a minute would give inside a burst.
        shots.Gun.SetFireRate(1200f);
        host.RunUntil(() => shots.Times.Count == 3);
        Assert.InRange(shots.Times[2] - shots.Times[1], 1f, 1.02f);

        shots.Gun.SetFireRate(0f);
        host.StepSeconds(3);
        Assert.Equal(3, shots.Times.Count);
    }

    /// <summary>
    /// The numbers are price, shots per burst, rounds held, bursts expected and rounds left. In the
    /// last row 7 falls to 4 and then to 1; in the row before it, three shots cost a single round,
    /// so 5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, 1, 2, 0, 2)]    // short of a burst's price: nothing fires, nothing is taken
    [InlineData(true, true, 3, 1, 2, 1, 2)]     // infinite: fires and keeps its count
    [InlineData(false, false, 1, 1, 0, 1, 0)]   // not paying by burst: fires with nothing held
    [InlineData(true, false, 1, 3, 5, 1, 4)]    // one price for a whole three-shot burst
    [InlineData(true, false, 3, 1, 7, 2, 1)]    // two bursts paid, the third cannot be
    public void AmmunitionIsPaidOnceAtTheStartOfEachBurst(bool byBurst, bool infinite, int price, int shotsPerBurst,
        int held, int burstsFired, int left)
    {
        using var host = Host(0.01);
        var shots = new ShotLog(g =>
        {
            g._autoFire = true;
            g._consumeAmmoByBurst = byBurst;
            g._infiniteAmmo = infinite;
            g._ammoConsumedPerShot = price;
            g._fireRate = 600f;
            g.shotsPerBurst = shotsPerBurst;
            g.burstCooldown = 1f;
        });
        shots.Gun.SetAmmoCount(held);

        // The first burst starts after the one-second pause, so this window closes before a burst
        // beyond the expected ones is due: 1.9 seconds for one, 2.9 for two. Where none is
        // expected, three seconds give the gun several chances to fire wrongly.
        host.StepSeconds(burstsFired == 0 ? 3 : burstsFired + 0.9);

        Assert.Equal(burstsFired * shotsPerBurst, shots.Times.Count);
        Assert.Equal(left, shots.Gun.GetAmmoCount());
    }

    [Fact]
    public void AmmunitionNeverGoesBelowZero()
    {
        using var host = Host(0.01);
        var gun = new ShotLog(_ => { }).Gun;
        gun.SetAmmoCount(3);
        // Taking 5 from 3 stops at 0 instead of giving -2.
        gun.ConsumeAmmo(5);
        Assert.Equal(0, gun.GetAmmoCount());
        Assert.False(gun.HasEnoughAmmo());
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.3f)]
    public void EachPelletDeviatesFromTheGunsDirectionOnItsOwn(bool planar, float deviation)
    {
        using var host = Host(0.01);
        var gun = new ShotLog(g => { g.bulletsPerShot = 5; g._maxDeviation = deviation; g._2D = planar; }).Gun;
        Vector3 gunDir = Vector3.Normalize(new Vector3(1f, 0f, 2f));

        Vector3[] pellets = gun.GetBulletDirections(gunDir).ToArray();

        Assert.Equal(5, pellets.Length);
        // The deviation box round the unit direction bounds every pellet's angle; pellets that each added
        // to the previous one would wander past it.
        float widest = MathF.Asin(MathF.Min(1f, deviation * MathF.Sqrt(3f))) * 180f / MathF.PI + 1e-3f;
        // With a deviation of 0.3 the box's corner lies 0.3 x sqrt(3) = 0.52 away, which allows
        // about 31.3 degrees. With 0 only the small rounding tolerance is left.
        foreach (Vector3 pellet in pellets)
        {
            Assert.Equal(1f, pellet.Length(), 4);
            if (planar) Assert.Equal(0f, pellet.Y);
            Assert.True(VectorMath.Angle(gunDir, pellet) <= widest);
        }
        // Without deviation the five pellets coincide with the gun's direction; otherwise all five
        // must differ, which shows that each has its own draw.
        if (deviation == 0f) Assert.All(pellets, p => Assert.True(Vector3.Distance(gunDir, p) < 1e-5f));
        else Assert.Equal(5, pellets.Distinct().Count());
    }

    /// <summary>
    /// The gun is unrotated, so the rows show which axis is used: +z normally, +x for a planar gun,
    /// and the opposite way when inverted.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0f, 1f)]
    [InlineData(true, false, 1f, 0f, 0f)]
    [InlineData(false, true, 0f, 0f, -1f)]
    public void TheGunPointsAlongItsTransform(bool planar, bool inverted, float x, float y, float z)
    {
        using var host = Host(0.01);
        var gun = new ShotLog(g => { g._2D = planar; g._invertGun = inverted; }).Gun;
        Assert.Equal(new Vector3(x, y, z), gun.GetGunDir());
    }
}
