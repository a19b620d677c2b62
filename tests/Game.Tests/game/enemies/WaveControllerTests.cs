/*
 * Runs a WaveController over eight nests and records, wave by wave, how many spawners it picked
 * and whether any was picked twice.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class WaveControllerTests
{
    // Every third wave wakes one spawner more; the enemies per wave grow by one up to the cap.
    [Fact]
    public void WavesWakeAGrowingNumberOfDistinctSpawners()
    {
        using var stage = new EnemyStage(start: false);
        EnemyAIStationary[] nests = Enumerable.Range(0, 8)
            .Select(i => stage.Place<EnemyAIStationary>(EnemyTemplates.Nest(), EnemyStage.Cell(3 + 3 * i, 5))).ToArray();
        WaveController waves = new GameObject("Waves").AddComponent<WaveController>(w =>
        {
            w._numberOfSpawnersInWave = 2;
            w._numberOfEnemiesPerWave = 19;
            w._maxTimeBetweenWaves = 1f;
        });

        waves.StartWaves();
        var sizes = new List<int>();
        for (int wave = 0; wave < 4; wave++)
        {
            // WaveNumber is one ahead of the wave being measured: the loop waits for 2, 3, 4 and 5
            // and reads sizes 2, 2, 3 and 3.
            stage.Host.RunUntil(() => waves.WaveNumber == wave + 2, 200);
            sizes.Add(waves.PickedSpawners.Count);
            Assert.Equal(waves.PickedSpawners.Count, waves.PickedSpawners.Distinct().Count());
        }

        Assert.Equal(new[] { 2, 2, 3, 3 }, sizes);
        // Starting from 19, growth of one per wave would pass 20 within these four waves, so
        // ending at 20 shows the cap.
        Assert.Equal(20, waves.NumberOfEnemiesPerWave);
        Assert.Contains(nests, n => n._spawner!.CanSpawn);
    }
}
