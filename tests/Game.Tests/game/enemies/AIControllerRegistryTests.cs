/*
 * Checks the static side of AIController: the nearest-enemy lists per player, the queries that
 * read them, and the bookkeeping of deaths. A scheduler cycle measures distances and publishes the
 * lists, so the tests place enemies and players, run a cycle and then read. Between cycles the
 * lists can hold enemies that have since been switched off or destroyed, and the queries must cope
 * with that. Deaths take effect at once on the active list, the kill count and the event.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class AIControllerRegistryTests
{
    private static EnemyAIBat Bat(EnemyStage stage, float x, float z) => stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(x, z));

    // 30 along x and 10 along z is a squared distance of exactly 1000.
    [Theory]
    [InlineData(30f, 10f, false)]
    [InlineData(29f, 10f, true)]
    public void ThePublishedListHoldsEnemiesBelowASquaredDistanceOf1000(float dx, float dz, bool listed)
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = Bat(stage, 0, 0);
        stage.Put(stage.Player1, EnemyStage.Cell(dx, dz));

        stage.Cycle();

        Assert.Equal(listed, AIController.ClosestEnemyToP1.Contains(bat));
        Assert.Empty(AIController.ClosestEnemyToP2);
    }

    [Fact]
    public void TheListsAreSortedNearestFirstAndAnInactivePlayerHasNone()
    {
        using var stage = new EnemyStage();
        // The far bat is placed first, so the expected order can only come from sorting by
        // distance.
        EnemyAIBat far = Bat(stage, 20, 0);
        EnemyAIBat near = Bat(stage, 12, 0);
        stage.Put(stage.Player1, EnemyStage.Cell(0, 0));
        stage.Put(stage.Player2, EnemyStage.Cell(0, 0));
        stage.Player2.gameObject.SetActive(false);

        stage.Cycle();

        Assert.Equal(new[] { near, far }, AIController.ClosestEnemyToP1);
        Assert.Empty(AIController.ClosestEnemyToP2);
        // An inactive player counts as infinitely far away, although it stands on the same spot as
        // player 1.
        Assert.Equal(float.PositiveInfinity, near.DistanceToP2);
    }

    // A pooled spawn is switched off while it may still be registered: it must never be aimed at.
    [Fact]
    public void AnInactiveEnemyNeverHeadsANearestList()
    {
        using var stage = new EnemyStage();
        EnemyAIBat hidden = Bat(stage, 11, 0);
        EnemyAIBat shown = Bat(stage, 20, 0);
        stage.Put(stage.Player1, EnemyStage.Cell(0, 0));
        stage.Cycle();
        Assert.Same(hidden, AIController.GetClosestEnemyToP1(0));

        hidden.gameObject.SetActive(false);

        // No cycle has run since the bat was switched off, so the query itself has to skip it. The
        // next cycle then drops it from the list.
        Assert.Same(shown, AIController.GetClosestEnemyToP1(0));
        stage.Cycle();
        Assert.Equal(new[] { shown }, AIController.ClosestEnemyToP1);
    }

    // Past the destroyed entries player 1 falls back on any live enemy; player 2 gets none.
    [Fact]
    public void TheNearestQueriesSkipDestroyedEnemies()
    {
        using var stage = new EnemyStage();
        EnemyAIBat first = Bat(stage, 11, 0);
        EnemyAIBat second = Bat(stage, 12, 0);
        // At 29² + 29² = 1682 this bat is beyond the list limit. It is alive but in neither list.
        Bat(stage, 29, 29);
        stage.Put(stage.Player1, EnemyStage.Cell(0, 0));
        stage.Put(stage.Player2, EnemyStage.Cell(0, 0));
        stage.Cycle();
        Assert.Equal(new[] { first, second }, AIController.ClosestEnemyToP1);

        // Destroyed without a further cycle, so the published lists still have an entry at index 1
        // for it.
        Object.DestroyImmediate(second.gameObject);

        // Index 2 lies past the end of the two-entry list, which gives null. Index 1 exists but
        // holds a destroyed enemy, and there player 1 gets a live one.
        Assert.Null(AIController.GetClosestEnemyToP1(2));
        Assert.Same(first, AIController.GetClosestEnemyToP1(1));
        Assert.Null(AIController.GetClosestEnemyToP2(1));
        Assert.Same(first, AIController.GetClosestEnemyToP2(0));
    }

    [Fact]
    public void ADeathIsAnnouncedAndCountedOnceAndTheEnemyLeavesTheSchedulerAfterItsDeadState()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = Bat(stage, 5, 5);
        var died = new List<EnemyAI>();
        AIController.OnEnemyAIDied += died.Add;
        // The count is static, so the test measures the increase from here.
        int killed = AIController.TotalEnemiesKilled;

        // Three blows reach the same bat, and only the first may raise the event and the count.
        bat.KillSelf();
        bat.Damageable!.DealLethalDamage();
        bat.Damageable!.DealDamage(5f);

        Assert.Equal(new EnemyAI[] { bat }, died);
        Assert.Equal(killed + 1, AIController.TotalEnemiesKilled);
        Assert.Empty(AIController.ActiveEnemyAIs);
        // The dead bat has left ActiveEnemyAIs but stays scheduled, because its Dead state still
        // has to run before the object is destroyed.
        Assert.Contains(bat, stage.Controller.ActiveAIs);
        stage.Host.StepSeconds(2.2);
        Assert.True(bat == null);
        Assert.Empty(stage.Controller.ActiveAIs);
    }

    [Fact]
    public void DisablingAnUnregisteredEnemyStillAnnouncesAndCountsAKill()
    {
        using var stage = new EnemyStage();
        // With initialize false the bat is never registered, so DisableAI cannot rely on finding
        // it in a list.
        EnemyAIBat stray = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(5, 5), initialize: false);
        int announced = 0;
        AIController.OnEnemyAIDied += _ => announced++;

        AIController.DisableAI(stray);

        Assert.Equal((1, 1), (announced, AIController.TotalEnemiesKilled));
    }

    [Fact]
    public void KillEnemiesKillsEveryEnemyRegisteredAtTheCall()
    {
        using var stage = new EnemyStage();
        EnemyAIBat[] bats = { Bat(stage, 3, 3), Bat(stage, 6, 3), Bat(stage, 9, 3) };

        // Each death takes an enemy off the active list while the kills are under way. Several
        // bats are needed to show that none is passed over.
        AIController.KillEnemies();

        Assert.Empty(AIController.ActiveEnemyAIs);
        Assert.All(bats, b => Assert.Equal(0f, b.Damageable!.GetCurrentHealth()));
    }
}
