/*
 * Checks enemy behaviour as a whole: scanning, chasing, biting, group alarms, stuns and death,
 * with real enemies on an EnemyStage. Tests place enemies and players, advance the stage by
 * cycles, frames or seconds, and read the state name, the chase target or the player's health. A
 * requested state is not at work at once: a cycle has to take it up before it is first processed,
 * so the number of cycles between steps matters. Damage is judged against the health read
 * beforehand.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class EnemyAITests
{
    [Fact]
    public void ABatScansFindsChasesAndBitesThePlayer()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(15, 10));
        float before = stage.Player1.Damageable!.GetCurrentHealth();

        stage.Host.RunUntil(() => stage.Player1.Damageable!.GetCurrentHealth() < before, 600);

        Assert.True(stage.Player1.Damageable!.GetCurrentHealth() < before);
        Assert.Equal("AttackAndChase", bat._currentStateName);
        // An exception caught by the scheduler would only show up in the log, so the hunt must
        // also leave no errors there.
        Assert.Empty(stage.Host.Errors);
    }

    // Reaches of 1.4 to 1.8 fall short of the 2-unit catch: the chase goes on into reach, and once
    // biting the enemy never drops back to scanning while the player stands still before it.
    [Theory]
    [InlineData("Crawler")]
    [InlineData("Bat")]
    [InlineData("JellyGhost")]
    public void AMeleeEnemyShortOfTheCatchDistanceClosesInAndBitesWithoutStuttering(string kind)
    {
        using var stage = new EnemyStage();
        ObjectTemplate template = kind switch
        {
            "Crawler" => EnemyTemplates.Crawler(),
            "Bat" => EnemyTemplates.Bat(0),
            _ => EnemyTemplates.GhostJelly(0),
        };
        EnemyAI enemy = stage.Place<EnemyAI>(template, EnemyStage.Cell(10, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(14, 10));
        float before = stage.Player1.Damageable!.GetCurrentHealth();
        var states = new List<string>();

        for (int frame = 0; frame < 300; frame++)
        {
            stage.Host.Step();
            // Adds a name only when it differs from the last one, so the list holds the
            // transitions in order and not 300 entries.
            if (states.Count == 0 || states[^1] != enemy._currentStateName) states.Add(enemy._currentStateName);
        }

        // The visited states are the failure message, which tells where the chase got stuck.
        Assert.True(stage.Player1.Damageable!.GetCurrentHealth() < before, string.Join(", ", states));
        // Scanning is expected before the first bite, so only the states from there on are
        // checked. If AttackAndChase never occurred the index would be -1, Skip would drop
        // nothing, and the early scanning would fail the test.
        int biting = states.IndexOf("AttackAndChase");
        Assert.DoesNotContain("Scanning", states.Skip(biting));
    }

    // Bats scan 8 units (64 squared): player 1 is found at exactly the range and wins a tie;
    // player 2 only within it.
    [Theory]
    [InlineData(8f, 0f, "P1")]
    [InlineData(0f, 8f, "")]
    [InlineData(5f, 5f, "P1")]
    [InlineData(6f, 4f, "P2")]
    [InlineData(9f, 0f, "")]
    public void AScanFindsTheNearerActivePlayerWithinRange(float p1Distance, float p2Distance, string found)
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        // A distance of 0 means that this player is not placed for the case. The players stand on
        // different axes, so each distance is measured straight from the bat.
        if (p1Distance > 0f) stage.Put(stage.Player1, EnemyStage.Cell(10 + p1Distance, 10));
        if (p2Distance > 0f) stage.Put(stage.Player2, EnemyStage.Cell(10, 10 + p2Distance));

        stage.Cycle();

        // An empty name stands for no target, which lets one string cover all three outcomes.
        Assert.Equal(found, bat.ChaseTarget == null ? "" : bat.ChaseTarget.name);
    }

    // When one of a group finds a player, its scanning neighbours join the chase of that player.
    [Fact]
    public void AGroupJoinsTheChaseOfItsFirstMemberToSeeAPlayer()
    {
        using var stage = new EnemyStage();
        EnemyAIBat seer = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        // The friend is 1.5 units from the seer and shares its group, while the stranger is 8
        // units from it and does not.
        EnemyAIBat friend = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(8.5f, 10));
        EnemyAIBat stranger = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(2, 10));
        // Groups are formed from the enemies present at the call, so it has to follow the placing.
        GroupEnemyAIs.CreateGroups();
        stage.Cycle();
        // The player is 7.5 units from the seer, inside the scan range of 8, but 9 from the
        // friend. The friend can therefore get its target only through the group.
        stage.Put(stage.Player1, EnemyStage.Cell(17.5f, 10));

        stage.Cycle(2);

        Assert.Equal(seer.GroupId, friend.GroupId);
        Assert.NotEqual(seer.GroupId, stranger.GroupId);
        Assert.Same(stage.Player1.transform, friend.ChaseTarget);
        Assert.Null(stranger.ChaseTarget);
    }

    // A shot enemy without a target takes the nearer player, whatever its scan range.
    [Fact]
    public void AHitFromAfarMakesAnEnemyWithoutTargetChaseTheNearerPlayer()
    {
        using var stage = new EnemyStage();
        EnemyAIGhostJelly jelly = stage.Place<EnemyAIGhostJelly>(EnemyTemplates.GhostJelly(0), EnemyStage.Cell(2, 2));
        stage.Put(stage.Player1, EnemyStage.Cell(28, 28));
        // Player 2 is 18 units away and player 1 about 37. The assert after the first cycle
        // confirms that a scan finds neither.
        stage.Put(stage.Player2, EnemyStage.Cell(2, 20));
        stage.Cycle();
        Assert.Null(jelly.ChaseTarget);

        jelly.Damageable!.DealDamage(1f);
        stage.Cycle();

        Assert.Same(stage.Player2.transform, jelly.ChaseTarget);
        Assert.Equal("Chase", jelly._currentStateName);
    }

    [Fact]
    public void AFrozenEnemyStandsInItsIceAndScansAgainWhenItThaws()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        GameObject ice = bat.transform.Find("Frozen")!.gameObject;
        stage.Cycle();

        bat.StunAI(1f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        // Two cycles, because the stun has to be taken up and then processed once before the ice
        // shows and the agent is switched off.
        stage.Cycle(2);

        Assert.Equal(("Stunned", true, false, 0f), (bat._currentStateName, ice.activeSelf, bat.Agent!.enabled, bat.AnimationSpeed));
        // Runs past the one-second stun and leaves some time for the return to scanning.
        stage.Host.StepSeconds(1.2);
        Assert.Equal(("Scanning", false, 1f), (bat._currentStateName, ice.activeSelf, bat.AnimationSpeed));
    }

    // Death replaces a stun through the stun's own exit: the animation runs again, the ice goes.
    [Fact]
    public void AnEnemyKilledWhileFrozenThawsAndStillDies()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        stage.Cycle();
        bat.StunAI(5f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        stage.Cycle(2);

        bat.KillSelf();
        // A stun asked for after death must not replace the Dead state, or the enemy would never
        // finish dying.
        bat.StunAI(5f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        stage.Cycle();

        // Dead must be reached with the ice hidden and the animation speed back at 1, both of
        // which the stun had changed.
        Assert.Equal(("Dead", false, 1f), (bat._currentStateName, bat.transform.Find("Frozen")!.gameObject.activeSelf, bat.AnimationSpeed));
        // The Dead state ends by destroying the object, after which the reference compares equal
        // to null.
        stage.Host.StepSeconds(2.2);
        Assert.True(bat == null);
    }

    // Beyond about 22 units from both players an enemy steers without avoidance.
    [Theory]
    [InlineData(21f, ObstacleAvoidanceType.LowQualityObstacleAvoidance)]
    [InlineData(23f, ObstacleAvoidanceType.NoObstacleAvoidance)]
    public void FarFromBothPlayersAnEnemyDropsItsAvoidance(float distance, ObstacleAvoidanceType expected)
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(0, 0));
        // Starts without avoidance, so the 21-unit case passes only if the cycle switches it on
        // and not because nothing happened.
        bat.Agent!.obstacleAvoidanceType = ObstacleAvoidanceType.NoObstacleAvoidance;
        stage.Put(stage.Player1, EnemyStage.Cell(distance, 0));
        stage.Cycle();
        stage.Put(stage.Player1, EnemyStage.Cell(distance, 0));

        stage.Cycle();

        Assert.Equal(expected, bat.Agent!.obstacleAvoidanceType);
    }

    // A stun or an aim replaced before its first processing gives back nothing it never took:
    // the animation keeps running and the sniper keeps its speed.
    [Fact]
    public void AStateReplacedBeforeItStartedLeavesTheEnemyAsItWas()
    {
        using var stage = new EnemyStage();
        EnemyAISniper sniper = stage.Place<EnemyAISniper>(EnemyTemplates.Sniper(0), EnemyStage.Cell(10, 10));
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(20, 20));
        stage.Cycle();
        // Read before the aim is requested, to have the sniper's own speed for comparison.
        float sniperSpeed = sniper.GetActorSpeed();

        bat.StunAI(5f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        sniper.CaughtTarget();
        // A single cycle, unlike the two in the freezing tests: the stun and the aim are taken up
        // but not yet started when the next lines replace them.
        stage.Cycle();
        bat.KillSelf();
        sniper.StunAI(0.1f, Vector3.Zero, 0f, EnemyEffectType.None);
        stage.Cycle(3);

        Assert.Equal(1f, bat.AnimationSpeed);
        // An exit that restored a speed never saved would leave a different value here, such as 0.
        Assert.Equal(sniperSpeed, sniper.GetActorSpeed());
    }
}
