/*
 * Checks three kinds of movers by stepping a host for a set time and reading where they end up.
 * The player mover takes a direction and keeps going, held back by a leash and by walls; the two
 * follow movers take a destination and stop near it, one by moving its transform and the other by
 * pushing a rigid body. All are driven through the same call, so the meaning of its first vector
 * depends on the mover. Positions are mostly checked as ranges, because the stopping point depends
 * on frame steps.
 */
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Levels;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Framework.Movement;

[Collection("Engine")]
public class MoversTests
{
    [Theory]
    [InlineData(0f, 15f, 16f, 1f)]     // under 85 % of the leash: full speed
    [InlineData(0f, 18f, 18.5f, 0.5f)] // between 85 % and the end: falling linearly
    [InlineData(0f, 19f, 20.5f, 0f)]   // past the end: stopped
    [InlineData(0f, 25f, 24f, 1f)]     // stepping back toward the leash point is never damped
    [InlineData(10f, 10f, 10.1f, 1f)]  // a player leashed to itself is never held
    public void TheLeashDampsOnlyStepsAwayNearItsEnd(float leash, float from, float to, float factor)
    {
        // With a leash of 20, damping starts at 17 and ends at 20. A step to 18.5 therefore keeps
        // (20 - 18.5) / 3 = 0.5 of its speed.
        Assert.Equal(factor, Translate3D.LeashFactor(leash, 20f, from, to), 4);
    }

    [Fact]
    public void SteeringSlidesAtTheWalkSpeedAndStopsAtTheLeashEnd()
    {
        using var host = TestHost.Create();
        Translate3D mover = new GameObject("player").AddComponent<Translate3D>(m => m._walkSpeed = 6f);

        mover.GiveDirectionalInputs(new Vector3(1f, 0f, 0f), Vector3.Zero, new Vector3(20f, 0f, 15f));
        host.StepSeconds(1.0);
        Assert.Equal(6f, mover.transform.position.X, 1);

        // Six seconds at speed 6 would reach 36 without a leash. The mover has to pass 17, where
        // the damping begins, but not 20.
        host.StepSeconds(5.0);
        Assert.InRange(mover.transform.position.X, 17f, 20f);
        Assert.Equal(0f, mover.transform.position.Z);
    }

    /// <summary>
    /// The wall's layer has to match a name in the mover's stopping layers, or the mover walks
    /// through. Two frames run before the mover is handed out, so input comes after start-up.
    /// </summary>
    private static Translate3D WalledMover(TestHost host, Vector3 wallAt, Vector3 wallSize, float bodyRadius)
    {
        var wall = new GameObject("wall") { layer = LayerMask.NameToLayer("Wall") };
        wall.transform.position = wallAt;
        wall.AddComponent<BoxCollider>(c => c.size = wallSize);
        Translate3D mover = new GameObject("player").AddComponent<Translate3D>(m =>
        {
            m._walkSpeed = 6f;
            m._stoppingLayersNames = new List<string> { "Wall" };
            m._bodyRadius = bodyRadius;
        });
        host.Step(2);
        return mover;
    }

    /// <summary>
    /// The wall is 0.02 thick, so its near face is at wallX - 0.01. With the face at 0.49 and a
    /// radius of 0.4, contact comes at about x = 0.09, which both ranges contain. 0.7071 is a 45°
    /// approach, and 0.1736 is just 10° off the wall's own direction.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f, 0.7071f, 0f, 0f)]          // closer than one frame's step
    [InlineData(0.5f, 0.4f, 0.7071f, 0.05f, 0.2f)]    // a body stops with its edge at the face, on the diagonal
    [InlineData(0.5f, 0.4f, 0.1736f, 0.05f, 0.1f)]    // and at a grazing slant, where the ray along the step meets the face late
    public void AnObstacleInTheStoppingLayersStopsTheStepWithoutSliding(float wallX, float bodyRadius, float towardWall, float stopsFrom, float stopsTo)
    {
        using var host = TestHost.Create();
        Translate3D mover = WalledMover(host, new Vector3(wallX, 0.5f, 0f), new Vector3(0.02f, 2f, 10f), bodyRadius);
        // The z part is chosen to make the direction unit length, so each slant moves at the same
        // speed.
        var direction = new Vector3(towardWall, 0f, MathF.Sqrt(1f - towardWall * towardWall));

        mover.GiveDirectionalInputs(direction, Vector3.Zero, new Vector3(20f, 0f, 15f));
        host.Step(30);

        Vector3 p = mover.transform.position;
        Assert.InRange(p.X, stopsFrom, stopsTo);
        // The mover starts at the origin, so x·dz = z·dx holds just while it is still on its
        // original ray. Sliding would raise z alone and break it.
        Assert.Equal(p.X * direction.Z, p.Z * direction.X, 4);  // no sliding along the wall
    }

    // Pushed against a crate's corner from any angle, the body never ends up inside it.
    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(1f, 1f)]
    [InlineData(0.2f, 1f)]
    public void ABodyPushedAtACratesCornerStaysOutOfIt(float x, float z)
    {
        using var host = TestHost.Create();
        // The crate has its centre at 1.5 and size 1, so it covers 1 to 2 on both axes. Those are
        // the bounds used in the distance below.
        Translate3D mover = WalledMover(host, new Vector3(1.5f, 0.5f, 1.5f), new Vector3(1f, 1f, 1f), 0.35f);

        mover.GiveDirectionalInputs(VectorMath.Normalized(new Vector3(x, 0f, z)), Vector3.Zero, new Vector3(20f, 0f, 15f));
        host.StepSeconds(2.0);

        Vector3 p = mover.transform.position;
        // The distance from the body's middle to the crate's nearest point is at least most of its radius.
        float dx = MathF.Max(0f, MathF.Max(1f - p.X, p.X - 2f)), dz = MathF.Max(0f, MathF.Max(1f - p.Z, p.Z - 2f));
        // A middle inside the crate gives dx = dz = 0 and fails. The limit of 0.3 allows a little
        // overlap for a radius of 0.35.
        Assert.True(MathF.Sqrt(dx * dx + dz * dz) >= 0.3f, $"the body at {p} is inside the crate");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APointMoverWalksToItsDestinationAndStopsWithinOneUnit(bool turnTowardsTarget)
    {
        using var host = TestHost.Create();
        Follow3D mover = new GameObject("companion").AddComponent<Follow3D>(m =>
        {
            m._moveSpeed = 4f;
            m._turnSpeed = 50f;
            m._turnTowardsTarget = turnTowardsTarget;
        });
        // Replaces the configured 4. At 5 units a second the 9 units up to the stopping distance
        // take about 1.8 seconds, well within the 3 given.
        mover.SetMovementSpeed(5f);
        Assert.Equal(5f, mover.GetMovementSpeed());

        mover.GiveDirectionalInputs(new Vector3(0f, 0f, 10f), Vector3.Zero, Vector3.Zero);
        host.StepSeconds(3.0);

        float distance = Vector3.Distance(mover.transform.position, new Vector3(0f, 0f, 10f));
        Assert.InRange(distance, 0.8f, 1.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APointMoverKeepsOutOfAWaterPoolOnTheWayToItsDestination(bool turnTowardsTarget)
    {
        using var host = TestHost.Create();
        // Ten cells along +x, water in the middle three; the companion starts at the left end.
        var baker = new GameObject("Baker").AddComponent<NavMeshBaker>();
        // All three rows have water in the same columns, so there is no way round. The companion
        // has to halt at the near bank, although 4 seconds at speed 4 would be enough to reach the
        // destination.
        LevelPrefabCreator.LoadLevel("10x3|FFFFWWWFFFFFFFWWWFFFFFFFWWWFFF", LevelTemplates.Create(), new GameObject("Level").transform, baker, null);
        Follow3D mover = new GameObject("companion").AddComponent<Follow3D>(m =>
        {
            m._moveSpeed = 4f;
            m._turnSpeed = 50f;
            m._turnTowardsTarget = turnTowardsTarget;
        });
        mover.transform.position = new Vector3(1f, 0f, -1f);

        mover.GiveDirectionalInputs(new Vector3(9f, 0f, -1f), Vector3.Zero, Vector3.Zero);
        host.StepSeconds(4.0);

        Assert.InRange(mover.transform.position.X, 2.5f, 3.6f);
    }

    [Fact]
    public void APhysicsMoverPushesItsBodyToTheDestinationAndStopsPushingNearIt()
    {
        using var host = TestHost.Create();
        var go = new GameObject("companion");
        // Without gravity, the velocity checked below comes from the mover's push and not from a
        // fall.
        Rigidbody body = go.AddComponent<Rigidbody>(b => b.useGravity = false);
        go.AddComponent<SphereCollider>();
        FollowWithPhysics3D mover = go.AddComponent<FollowWithPhysics3D>(m => { m._moveSpeed = 4f; m._turnSpeed = 50f; });

        mover.GiveDirectionalInputs(new Vector3(6f, 0f, 0f), Vector3.Zero, Vector3.Zero);
        host.StepSeconds(2.0);
        Assert.True(body.velocity.X > 0.1f && go.transform.position.X > 0.1f);

        // Clears the speed gained so far and places the body 0.5 from its destination. Any speed
        // measured afterwards would have to be a new push.
        body.velocity = Vector3.Zero;
        go.transform.position = new Vector3(5.5f, 0f, 0f);
        host.Step(5);
        Assert.True(body.velocity.Length() < 0.01f);
    }
}
