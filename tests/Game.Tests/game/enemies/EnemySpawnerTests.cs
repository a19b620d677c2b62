using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class EnemySpawnerTests
{
    // A nest whose spawns come out 0.1 s apart, set up before the stage starts, as the builder does;
    // the crawler template keeps the test's spawns alike.
    private static EnemyAIStationary Nest(EnemyStage stage, int max, float x = 10f, float z = 10f)
    {
        EnemyAIStationary nest = stage.Place<EnemyAIStationary>(EnemyTemplates.Nest(), EnemyStage.Cell(x, z), initialize: false);
        nest._spawner!._enemyToSpawn = EnemyTemplates.Crawler();
        nest._spawner._maxEnemiesToSpawn = max;
        nest._spawner._spawnTime = 0.1f;
        nest.Initialize(stage.Controller);
        return nest;
    }

    private static int LiveSpawns() => AIController.ActiveEnemyAIs.Count(e => e is EnemyAISpawned);

    [Fact]
    public void ANestWhosePlayerNeverComesNearSpawnsNothing()
    {
        using var stage = new EnemyStage(start: false);
        Nest(stage, 3);
        stage.StartPlay();

        stage.Host.StepSeconds(5);

        Assert.Equal(0, LiveSpawns());
    }

    // The spawner waits for the stage to start, then spawns once a player has come within range,
    // one per spawn time, up to its total; the player leaving does not stop it.
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(EnemySpawner.NO_CAP, 19, 21)]
    public void ANestSpawnsOnePerSpawnTimeUpToItsTotal(int max, int least, int most)
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary nest = Nest(stage, max);
        stage.Put(stage.Player1, EnemyStage.Cell(14, 10));
        stage.StartPlay();
        stage.Cycle();
        stage.Away(stage.Player1);

        stage.Host.StepSeconds(2);

        Assert.InRange(LiveSpawns(), least, most);
        Assert.Equal(LiveSpawns(), nest._spawner!.TotalEnemiesSpawned);
    }

    // A dead spawn goes back to the pool, and the next spawn takes that copy before the pool grows.
    [Fact]
    public void ASpawnThatDiesReturnsToThePoolAndIsReusedWithFullHealthInScan()
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary nest = Nest(stage, EnemySpawner.NO_CAP);
        nest._spawner!.InitSize = 1;
        stage.StartPlay();
        stage.Put(stage.Player1, EnemyStage.Cell(14, 10));
        stage.Host.RunUntil(() => LiveSpawns() == 1, 100);
        EnemyAISpawned first = (EnemyAISpawned)AIController.ActiveEnemyAIs.First(e => e is EnemyAISpawned);
        first.Damageable!.DealDamage(3f);
        first.KillSelf();
        stage.Host.RunUntil(() => !first.gameObject.activeSelf, 200);

        stage.Host.RunUntil(() => first.gameObject.activeSelf, 100);

        Assert.True(first.isInitialized);
        Assert.Equal(first.Damageable!.GetMaxHealth(), first.Damageable.GetCurrentHealth());
        Assert.False(first.Corpse!.activeSelf);
        stage.Cycle();
        Assert.NotEqual("Dead", first._currentStateName);
    }

    // The nest's death takes every spawn with it, pooled copies outside the nest's object
    // included: nothing is left registered, so the stage can clear.
    [Fact]
    public void ANestsDeathTakesEverySpawnWithItAndTheRegistryEmpties()
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary nest = Nest(stage, 5);
        stage.StartPlay();
        stage.Put(stage.Player1, EnemyStage.Cell(16, 10));
        stage.Host.RunUntil(() => LiveSpawns() == 5, 200);
        Assert.All(nest._spawner!.SpawnedEnemies, s => Assert.NotSame(nest.transform, s.transform.parent));

        nest.KillSelf();
        stage.Host.StepSeconds(2.5);

        Assert.Empty(AIController.ActiveEnemyAIs);
        Assert.Empty(stage.Controller.ActiveAIs);
        Assert.True(nest == null);
    }

    [Fact]
    public void ANestIgnoresFreezesAndPushes()
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary nest = Nest(stage, 3);
        stage.StartPlay();
        stage.Cycle();

        nest.StunAI(2f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        nest.PushActor(Vector3.UnitX, 2f);
        stage.Cycle(2);

        Assert.Equal("Idle", nest._currentStateName);
    }

    // Its spawns and a pack of bats crowd round it on their way to the player; it holds its place.
    [Fact]
    public void ANestHoldsItsPlaceInTheCrowdThatPressesOnIt()
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary nest = Nest(stage, 8);
        for (int i = 0; i < 6; i++)
            stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(6.5f + 0.6f * i, 10.5f));
        stage.StartPlay();
        Vector3 before = nest.transform.position;
        stage.Put(stage.Player1, EnemyStage.Cell(15, 10));

        stage.Host.StepSeconds(20.0);

        Assert.True(Vector3.Distance(before, nest.transform.position) < 0.01f, $"pushed to {nest.transform.position}");
    }

    // The stage going away with a nest and its spawns still live leaves nothing behind and no error.
    [Fact]
    public void AStageRemovedWithLiveSpawnsLeavesNothingRegistered()
    {
        using var stage = new EnemyStage(start: false);
        Nest(stage, 4);
        stage.StartPlay();
        stage.Put(stage.Player1, EnemyStage.Cell(16, 10));
        stage.Host.RunUntil(() => LiveSpawns() == 4, 200);

        Object.Destroy(stage.Level.gameObject);
        stage.Host.Step(8);

        Assert.Empty(AIController.ActiveEnemyAIs);
        Assert.Empty(stage.Controller.ActiveAIs);
        Assert.Empty(stage.Host.Errors);
    }
}
