/*
 * Tests how PlayerController moves and turns human players and the computer-led companion.
 * PlayerRig supplies key bindings, players with a fake loadout and fake enemies; the tests hold
 * keys or place targets, step the host and read position, yaw and state. The companion tests also
 * set PlayerHelper.Player1 and Player2, since it follows the first player and weighs that player's
 * ammunition, and fill CompanionWeaponSearch with pick-ups.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class PlayerControllerTests
{
    /// <summary>
    /// Gives the heading in degrees around the vertical axis: 0 faces +z, 90 faces +x and -90 faces
    /// -x.
    /// </summary>
    private static float Yaw(Transform t) => MathF.Atan2(t.forward.X, t.forward.Z) * 180f / MathF.PI;

    [Fact]
    public void HeldKeysWalkEachPlayerOnItsOwnKeys()
    {
        using var host = TestHost.Create();
        PlayerRig.Keys("P1", Key.A, Key.D, Key.W, Key.S);
        PlayerRig.Keys("P2", Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow);
        PlayerController p1 = PlayerRig.Human("P1", Vector3.Zero);
        PlayerController p2 = PlayerRig.Human("P2", new Vector3(3f, 0f, 0f));
        host.Step();

        // W belongs to P1 and the left arrow to P2, so one should walk along +z and the other
        // along -x from its start at x = 3. Any mixing of the bindings would show in the other
        // axis or player.
        host.Hold(Key.W);
        host.Hold(Key.LeftArrow);
        host.StepSeconds(1.0);

        Assert.InRange(p1.transform.position.Z, 5f, 6.5f);
        Assert.Equal(0f, p1.transform.position.X, 3);
        Assert.InRange(p2.transform.position.X, 3f - 6.5f, 3f - 5f);
        Assert.Equal(PlayerController.CharacterState.Running, p1.State);
        Assert.Equal(new Vector3(0f, 0f, 3f), p1.GetPlayerHelper().MoveDirection);
    }

    [Theory]
    [InlineData(9f, 0f, 90f)]    // within range + 2: faces the enemy
    [InlineData(11f, 0f, 0f)]    // beyond it: keeps its rotation
    public void AStandingHumanFacesTheNearestEnemyInReach(float x, float z, float yaw)
    {
        using var host = TestHost.Create();
        // A high turn speed lets the turn finish within the half second, so the test measures the
        // chosen direction and not the turning rate.
        PlayerController player = PlayerRig.Human("P1", Vector3.Zero, c => c._turnSpeed = 100f);
        player.GetPlayerHelper().PlayerId = 1;
        EnemyTargets.Registry = new PlayerRig.FakeEnemies { Closest = PlayerRig.Enemy(new Vector3(x, 0f, z)) };

        host.StepSeconds(0.5);

        Assert.Equal(yaw, Yaw(player.transform), 1);
        Assert.Equal(PlayerController.CharacterState.Standing, player.State);
    }

    [Fact]
    public void IgnoredInputsHoldThePlayerButItStillAnimatesAndTurns()
    {
        using var host = TestHost.Create();
        PlayerRig.Keys("P1", Key.A, Key.D, Key.W, Key.S);
        PlayerController player = PlayerRig.Human("P1", Vector3.Zero, c => c._turnSpeed = 100f);
        player.GetComponent<PlayerRig.FakeLoadout>()!.Firing = true;
        EnemyTargets.Registry = new PlayerRig.FakeEnemies { Closest = PlayerRig.Enemy(new Vector3(-5f, 0f, 0f)) };
        // Movement is blocked while the held key, the firing loadout and the enemy at -x stay in
        // effect: the player must run and shoot on the spot and still turn to -90.
        player.GetPlayerHelper().IgnoreInputs(true);

        host.Hold(Key.D);
        host.StepSeconds(0.5);

        Assert.Equal(Vector3.Zero, player.transform.position);
        Assert.Equal(PlayerController.CharacterState.RunningAndShooting, player.State);
        Assert.Equal(-90f, Yaw(player.transform), 1);
    }

    [Fact]
    public void WithoutStrafingARunningHumanTurnsTowardItsTravel()
    {
        using var host = TestHost.Create();
        PlayerRig.Keys("P1", Key.A, Key.D, Key.W, Key.S);
        PlayerController player = PlayerRig.Human("P1", Vector3.Zero, c => { c._strafingEnabled = false; c._turnSpeed = 100f; });
        // The enemy stands straight ahead at yaw 0 and the travel goes to yaw 90, so the final yaw
        // tells which of the two the player followed.
        EnemyTargets.Registry = new PlayerRig.FakeEnemies { Closest = PlayerRig.Enemy(new Vector3(0f, 0f, 3f)) };

        host.Hold(Key.D);
        host.StepSeconds(0.3);

        Assert.Equal(90f, Yaw(player.transform), 1);
    }

    [Fact]
    public void ThePartnerLeashHoldsOnlyWhileThePartnerLives()
    {
        using var host = TestHost.Create();
        PlayerRig.Keys("P1", Key.A, Key.D, Key.W, Key.S);
        PlayerController p1 = PlayerRig.Human("P1", Vector3.Zero);
        PlayerController p2 = PlayerRig.Human("P2", Vector3.Zero);
        // Only P1 is tied to its partner here, which stays at the origin.
        p1.KeepInRange(p2.transform);

        host.Hold(Key.D);
        host.StepSeconds(5.0);
        // At 5 units per second or more, five free seconds would carry P1 to at least 25. Ending
        // between 17 and 20 shows that the leash stopped it.
        Assert.InRange(p1.transform.position.X, 17f, 20f);

        // Switching the partner off counts as its death. The key is still held, so P1 walks on
        // past the old limit.
        p2.gameObject.SetActive(false);
        host.StepSeconds(1.0);
        Assert.True(p1.transform.position.X > 22f);
    }

    [Fact]
    public void TheCompanionFollowsToAPointBehindPlayerOneAndStandsThere()
    {
        using var host = TestHost.Create();
        PlayerController leader = PlayerRig.Human("P1", new Vector3(10f, 0f, 10f));
        PlayerController companion = PlayerRig.Companion(Vector3.Zero);
        PlayerHelper.Player1 = leader.GetPlayerHelper();
        PlayerHelper.Player2 = companion.GetPlayerHelper();

        // The companion starts about 12.8 units from its goal, and six seconds leave it time to
        // arrive and come to rest.
        host.StepSeconds(6.0);

        // Facing +z, the point is two units back along -(2 forward + z), normalised: (10, 0, 8).
        float distance = Vector3.Distance(companion.transform.position, new Vector3(10f, 0f, 8f));
        // It stops near the point, not on it; the upper bound is the square root of 5, about 2.24,
        // plus a small margin.
        Assert.InRange(distance, 0.9f, Math.Sqrt(5.0) + 0.01);
        Assert.Equal(PlayerController.CharacterState.Standing, companion.State);
    }

    /// <summary>
    /// An index of -1 means that nothing is chosen. In the first case 4 and 6 are both near enough
    /// and the 4 wins; in the third, a distance of exactly 10 is already out of reach.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 4f, 9f, 6f }, 0)]
    [InlineData(10, 3, new[] { 6f, 6f }, 1)]      // a tie goes to the later pick-up
    [InlineData(10, 3, new[] { 10f, 12f }, -1)]   // none under the reach
    [InlineData(-1, 0, new[] { 2f }, -1)]         // player 1 holds the pistol
    [InlineData(5, 0, new[] { 2f }, -1)]          // player 1 runs low itself
    [InlineData(10, 6, new[] { 2f }, -1)]         // the companion is still stocked
    public void TheCompanionGoesForANearPickUpOnlyWhenPlayerOneIsStockedAndItRunsLow(int p1Ammo, int ownAmmo, float[] distances, int chosen)
    {
        using var host = TestHost.Create();
        List<GameObject> pickups = distances.Select(d => PlayerRig.Enemy(new Vector3(d, 0f, 0f))).ToList();

        // Choose takes all it needs as arguments, so the rule can be tested without players or
        // ammunition set up in the scene.
        GameObject? picked = CompanionWeaponSearch.Choose(p1Ammo, ownAmmo, Vector3.Zero, pickups);

        Assert.Equal(chosen < 0 ? null : pickups[chosen], picked);
    }

    [Fact]
    public void ARevivedCompanionSearchesForWeaponsAgain()
    {
        using var host = TestHost.Create();
        // The leader stands at x = 0, so following it would never draw the companion sideways.
        // Moving past x = 1 can only come from heading for the pick-up.
        PlayerController leader = PlayerRig.Human("P1", new Vector3(0f, 0f, 20f));
        leader.GetComponent<PlayerRig.FakeLoadout>()!.CarriedAmmo = 30;
        PlayerController companion = PlayerRig.Companion(Vector3.Zero);
        PlayerHelper.Player1 = leader.GetPlayerHelper();
        PlayerHelper.Player2 = companion.GetPlayerHelper();
        host.Step();
        // Off and on again, with a frame between, stands for death and revival. The search has to
        // restart here, or the pick-up placed afterwards would go unnoticed.
        companion.gameObject.SetActive(false);
        host.Step();
        companion.gameObject.SetActive(true);

        GameObject pickup = PlayerRig.Enemy(new Vector3(4f, 0f, 0f));
        CompanionWeaponSearch.SpawnedWeapons = new List<GameObject> { pickup };
        host.StepSeconds(1.6);

        Assert.Same(pickup, companion.ClosestWeapon);
        Assert.True(companion.transform.position.X > 1f);
    }

    [Fact]
    public void FollowersAreLedToTheOtherLivingPlayer()
    {
        using var host = TestHost.Create();
        PlayerController p1 = PlayerRig.Human("P1", Vector3.Zero);
        PlayerController p2 = PlayerRig.Human("P2", Vector3.One);

        Assert.Same(p2.transform, p1.GetTarget());
        p2.gameObject.SetActive(false);
        // With the partner gone there is no other living player, so the target falls back to the
        // player itself and not to null.
        Assert.Same(p1.transform, p1.GetTarget());
    }
}
