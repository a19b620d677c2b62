/*
 * Plays a real run up to its sixth stage and checks that the enemies there can all be killed. The
 * first five stages are cleared through StageHook, then a test player beside a nest makes it
 * spawn. Repeated kill sweeps must leave the static enemy list and the controller's own list
 * empty, with the spawn and kill totals equal and no host errors.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Game.Enemies;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the players,
/// the dungeon and the enemy list are static.
/// </summary>
[Collection("Engine")]
public class EnemyStagePlayTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;

    /// <summary>
    /// InstanceExists is tested first, so the short-circuit keeps Dungeon from being read before a
    /// manager exists.
    /// </summary>
    private static void RunUntilStage(TestHost host, int stage) =>
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == stage && Dungeon.LevelState == LevelState.Started);

    private static PlayerHelper Player(Vector3 at)
    {
        var player = new GameObject("P1") { layer = LayerMask.NameToLayer("Player") };
        player.transform.position = at;
        player.AddComponent<CapsuleCollider>(c => c.center = new Vector3(0f, 0.5f, 0f));
        player.AddComponent<Health>(h => { h._enableDamageFlash = false; h.isPlayer = true; }).SetHealth(1_000_000f, -1f);
        PlayerHelper helper = player.AddComponent<PlayerHelper>(p => p.PlayerId = 1);
        PlayerHelper.Player1 = helper;
        return helper;
    }

    // The run's own stage of difficulty 6, its nests woken by a player: the test kills whatever
    // is registered until nothing is, and nothing stays behind in the scheduler either.
    [Fact]
    public void EveryEnemyOfAStageAtDifficultySixCanBeKilledAndNoneStaysRegistered()
    {
        using var host = RunFixture.StartFromGameSetup();
        AbilityTable.Game.Clear();
        // Runs for stages 1 to 5, waiting for each to start before its hook is used, since the
        // hook is looked up afresh in every stage.
        for (int stage = 1; stage < 6; stage++)
        {
            RunUntilStage(host, stage);
            Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        }
        RunUntilStage(host, 6);
        // First throws if the loaded code matches no regular level, so this also proves the stage
        // came from that list.
        Assert.Equal(6, Dungeon._levels.RegularLevels.First(l => l.Code == Object.FindObjectOfType<LevelCode>()!._levelCode).difficulty);
        EnemyAIStationary[] nests = Object.FindObjectsOfType<EnemyAIStationary>();
        Assert.NotEmpty(nests);
        // The stage's own players step aside, so their guns cannot take the nest first.
        foreach (GameObject stagePlayer in PlayerHelper.ActivePlayers.ToList()) stagePlayer.SetActive(false);
        // Three units from the first nest, close enough to wake it; the check above guarantees
        // that nests[0] exists.
        PlayerHelper player = Player(nests[0].transform.position + new Vector3(3f, 0f, 0f));
        host.RunUntil(() => AIController.ActiveEnemyAIs.Any(e => e is EnemyAISpawned), 600);
        Assert.Contains(AIController.ActiveEnemyAIs, e => e.ChaseTarget == player.transform);

        // One sweep may not be enough while nests can still spawn, so it repeats with 10 steps
        // between. The limit of 50 rounds, 500 steps in all, turns a list that never empties into
        // a failed assertion instead of an endless loop.
        for (int round = 0; round < 50 && AIController.ActiveEnemyAIs.Count > 0; round++)
        {
            AIController.KillEnemies();
            host.Step(10);
        }
        host.StepSeconds(2.5);

        Assert.Empty(AIController.ActiveEnemyAIs);
        Assert.Empty(Object.FindObjectOfType<AIController>()!.ActiveAIs);
        Assert.Equal(AIController.TotalEnemiesSpawned, AIController.TotalEnemiesKilled);
        Assert.Empty(host.Errors);
    }
}
