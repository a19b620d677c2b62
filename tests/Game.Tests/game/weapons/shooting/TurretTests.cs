/*
 * Checks a turret that aims and fires up to seven hit-scan barrels: its aim sector, gun order,
 * barrel counts, muzzle flash, autofire and target keeping. Turret builds one at the origin with
 * the chosen slots filled by Barrel, and leaves the others null. OfferingTurret replaces the
 * search for enemies, so a test decides which target is held: Offer is taken at the next re-pick,
 * while Take sets the target at once. The target tests then step the host and read IsFiring, the
 * barrel's direction or the number of re-picks.
 */
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Tests.Game.Weapons.Shooting;

[Collection("Engine")]
public class TurretTests
{
    // Offers one target at each re-pick, and counts the re-picks.
    private sealed class OfferingTurret : VeruncoStyleTurretHitscan
    {
        public Transform? Offer;
        public int Picks;

        /// <summary>
        /// Skips the sector check of the re-pick, so a test can also hand over a target that the
        /// turret must drop.
        /// </summary>
        public void Take(Transform target) => _currentTarget = target;

        /// <summary>
        /// Takes the offer only inside the aim sector and never clears a held target, so dropping
        /// one is left to the base class.
        /// </summary>
        protected override void UpdateClosestTarget()
        {
            Picks++;
            if (Offer != null && IsTargetInAimSector(Offer.position)) _currentTarget = Offer;
        }
    }

    private static readonly string[] SLOTS =
        ["Middle", "Left", "Right", "DiagonalRight1", "DiagonalRight2", "DiagonalLeft1", "DiagonalLeft2"];

    private static GunHitScan Barrel(GameObject turret, string name, Action<GunHitScan>? configure)
    {
        var barrel = new GameObject(name);
        barrel.transform.SetParent(turret.transform, false);
        // The range of 6 is set before configure runs, so a test can override it.
        return barrel.AddComponent<GunHitScan>(g => { g.range = 6f; configure?.Invoke(g); });
    }

    // A turret at the origin facing +z, with the named slots filled.
    private static OfferingTurret Turret(string[] slots, Action<OfferingTurret>? configure = null, Action<GunHitScan>? barrel = null)
    {
        var root = new GameObject("Turret");
        // Gives null for a slot that was not named, which leaves the turret without that barrel.
        GunHitScan? Slot(string name) => slots.Contains(name) ? Barrel(root, name, barrel) : null;
        return root.AddComponent<OfferingTurret>(t =>
        {
            t._gunForwardMiddle = Slot("Middle");
            t._gunForwardLeft = Slot("Left");
            t._gunForwardRight = Slot("Right");
            t._gunDiagonalRight1 = Slot("DiagonalRight1");
            t._gunDiagonalRight2 = Slot("DiagonalRight2");
            t._gunDiagonalLeft1 = Slot("DiagonalLeft1");
            t._gunDiagonalLeft2 = Slot("DiagonalLeft2");
            configure?.Invoke(t);
        });
    }

    private static Transform Target(Vector3 at)
    {
        var target = new GameObject("Target");
        target.transform.position = at;
        return target.transform;
    }

    /// <summary>
    /// A point is in the sector while 180 x |cosine - 1| is at most 45, so the cosine must be at
    /// least 0.75, about 41.4 degrees off the front. For 0.68 and 0.73 the cosine is 0.732, which
    /// gives 48.3 and falls outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, true)]
    [InlineData(1f, 0f, 0f, false)]          // 90 degrees: 180 x |0 - 1| = 180
    [InlineData(0.6614378f, 0.75f, 0f, true)] // cosine exactly 0.75: 45, on the bound
    [InlineData(0.68f, 0.73f, 0f, false)]
    [InlineData(0f, 0.75f, 0.6614378f, true)] // heights count: straight ahead but high up
    [InlineData(0f, 0.7f, 0.72f, false)]
    [InlineData(0f, -1f, 0f, false)]
    public void TheAimSectorIsABoundOnTheCosine(float x, float z, float y, bool inSector)
    {
        using var host = TestHost.Create();
        // Scaling by 4 moves the point away without turning it, so the result depends on direction
        // alone.
        Assert.Equal(inSector, Turret(SLOTS).IsTargetInAimSector(new Vector3(x, y, z) * 4f));
    }

    [Fact]
    public void GunsAreAddedInSlotOrderAndTheFirstOneAnswersForTheTurret()
    {
        using var host = TestHost.Create();
        OfferingTurret full = Turret(SLOTS);
        // Right comes before Left here, although the slots are named and filled the other way
        // round.
        Assert.Equal(["Middle", "Right", "Left", "DiagonalLeft1", "DiagonalLeft2", "DiagonalRight1", "DiagonalRight2"],
            full.AllGuns.Select(g => g.gameObject.name));

        OfferingTurret noMiddle = Turret(["Left", "Right"]);
        ((GunHitScan)noMiddle.AllGuns[0]).range = 9f;
        noMiddle.AllGuns[0].SetAmmoCount(4);
        Assert.Equal("Right", noMiddle.AllGuns[0].gameObject.name);
        // Range, ammunition and readiness are all read from the first gun, here the right one,
        // because the middle slot is empty.
        Assert.Equal((9f, 4, true), (noMiddle.GetRange(), noMiddle.GetAmmoCount(), noMiddle.HasEnoughAmmo()));
        noMiddle.AllGuns[0].SetInfiniteAmmo();
        // An infinite supply is reported as -1, so a caller must not treat the count as a plain
        // quantity.
        Assert.Equal(-1, noMiddle.GetAmmoCount());

        OfferingTurret empty = Turret([]);
        // A turret without guns answers with zeros and false instead of failing.
        Assert.Equal((0f, 0, false), (empty.GetRange(), empty.GetAmmoCount(), empty.HasEnoughAmmo()));
    }

    [Theory]
    [InlineData(3, true, true, true)]
    [InlineData(2, false, true, true)]
    [InlineData(1, true, false, false)]
    [InlineData(4, false, false, true)]   // any other count changes nothing
    [InlineData(0, false, false, true)]
    public void ForwardBarrelCounts(int count, bool middle, bool left, bool right)
    {
        using var host = TestHost.Create();
        OfferingTurret turret = Turret(SLOTS);
        // Middle and left start switched off and right stays on, so the rows for 4 and 0 can show
        // that an unknown count leaves this mixed state alone.
        turret.GunForwardMiddle!.enabled = false;
        turret.GunForwardLeft!.enabled = false;

        turret.SetForwardBarrelCount(count);

        Assert.Equal((middle, left, right), (turret.GunForwardMiddle.enabled, turret.GunForwardLeft.enabled, turret.GunForwardRight!.enabled));
    }

    /// <summary>
    /// Two or more switch on both pairs, and zero or less switches off both. Out-of-range counts
    /// therefore act here, unlike those for the forward barrels.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(5, true, true)]
    [InlineData(1, false, true)]  // only the outer pair
    [InlineData(0, false, false)]
    [InlineData(-1, false, false)]
    public void DiagonalBarrelCounts(int count, bool innerPair, bool outerPair)
    {
        using var host = TestHost.Create();
        OfferingTurret turret = Turret(SLOTS);

        turret.SetDiagonalBarrelCount(count);

        Assert.Equal((innerPair, innerPair), (turret.GunDiagonalLeft1!.enabled, turret.GunDiagonalRight1!.enabled));
        Assert.Equal((outerPair, outerPair), (turret.GunDiagonalLeft2!.enabled, turret.GunDiagonalRight2!.enabled));
    }

    [Fact]
    public void SevenBarrelsOfFivePelletsShowOneMuzzleFlashPerFrame()
    {
        using var host = TestHost.Create();
        var flash = new ObjectTemplate("Flash", _ => { });
        OfferingTurret turret = Turret(SLOTS, t => { t._muzzleEffectPrefab = flash; t._autoFire = true; },
            g => { g.bulletsPerShot = 5; g.burstCooldown = 0.5f; });
        int shots = 0;
        turret.AllGuns[0].BeforeGunShot += () => shots++;

        // Stops in the frame of the first shot, when seven barrels with five pellets have sent out
        // 35 rays.
        host.RunUntil(() => shots == 1);

        // The barrels are children of the turret too, so the flashes are picked out by name.
        Transform[] flashes = Enumerable.Range(0, turret.transform.childCount).Select(turret.transform.GetChild)
            .Where(t => t.gameObject.name == "Flash").ToArray();
        // Three flash objects hang under the turret, but only one of them is showing.
        Assert.Equal(3, flashes.Length);
        Assert.Single(flashes, f => f.gameObject.activeSelf);
    }

    [Fact]
    public void SwitchingAutofireOffLetsTheBurstUnderWayFinish()
    {
        using var host = TestHost.Create();
        OfferingTurret turret = Turret(["Middle"], t => t._autoFire = true,
            g => { g._fireRate = 600f; g.shotsPerBurst = 3; g.burstCooldown = 0.5f; });
        int shots = 0;
        turret.AllGuns[0].BeforeGunShot += () => shots++;

        host.RunUntil(() => shots == 1);
        turret.ToggleAutofire(false);
        // Two seconds cover several pauses of 0.5, so a fourth shot would appear if autofire were
        // still on.
        host.StepSeconds(2);

        Assert.Equal(3, shots);
        // The switch on the turret also reaches the barrel's own autofire state.
        Assert.False(turret.AllGuns[0].IsAutoFiring());
    }

    [Fact]
    public void ATargetBehindOrOutOfRangeIsDroppedAtTheNextPhysicsStepAndTheBarrelTurnsBack()
    {
        using var host = TestHost.Create();
        // Two frames hold at least one physics step.
        var barrel = new GameObject("Barrel").transform;
        // Offer stays unset in this test, so the re-pick cannot bring a dropped target back.
        OfferingTurret turret = Turret(["Middle"], t => { t._autoAim = true; t._snapAutoAim = true; t._barrel = barrel; });
        host.Step(2);
        Transform target = Target(new Vector3(1f, 0f, 3f));
        turret.Take(target);
        host.Step(2);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(1f, 0f, 3f)), barrel.forward) < 1e-4f);

        // Only 2 units away and so within range, but straight behind: the sector alone makes the
        // turret drop it and turn the barrel back to +z.
        target.position = new Vector3(0f, 0f, -2f);
        host.Step(2);
        Assert.False(turret.IsFiring());
        Assert.True(Vector3.Distance(Vector3.UnitZ, barrel.forward) < 1e-4f);

        // Straight ahead, so the sector would accept it; the distance of 6.5 against a range of 6
        // is what drops it.
        target.position = new Vector3(0f, 0f, 6.5f);
        turret.Take(target);
        host.Step(2);
        Assert.False(turret.IsFiring());
    }

    [Fact]
    public void TheRePickRunsAgainWhenTheTurretIsSwitchedBackOn()
    {
        using var host = TestHost.Create();
        OfferingTurret turret = Turret(["Middle"], t => t._autoAim = true);
        turret.Offer = Target(new Vector3(0f, 0f, 3f));
        host.StepSeconds(1);
        Assert.True(turret.IsFiring());
        // Five or six re-picks in a second mean one about every 0.2 seconds.
        Assert.InRange(turret.Picks, 5, 6);

        turret.gameObject.SetActive(false);
        host.Step();
        turret.gameObject.SetActive(true);
        // Read after switching on, so that a re-pick made during activation itself is not counted.
        int picksBefore = turret.Picks;
        host.StepSeconds(1);

        // The target is held all along, so only the periodic re-pick counts here.
        Assert.InRange(turret.Picks - picksBefore, 5, 6);

        // The component alone switched off and on: still one re-pick, not two.
        turret.enabled = false;
        turret.enabled = true;
        picksBefore = turret.Picks;
        host.StepSeconds(1);
        // If the earlier repeat had survived the switch beside a new one, about twice as many
        // re-picks would be counted.
        Assert.InRange(turret.Picks - picksBefore, 5, 6);
    }
}
