using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

// Test stand-in for the stage's play: clears the enemies and takes the player through the exit.
public sealed class StageHook : ScriptBehaviour, ILevelScript
{
    public int StartCount;

    public int EnemiesKilledThisStage { get; private set; }

    public void StartGame() => StartCount++;

    public void ClearEnemiesAndReachExit()
    {
        foreach (EnemyMarker enemy in FindObjectsOfType<EnemyMarker>())
        {
            EnemiesKilledThisStage++;
            Destroy(enemy.gameObject);
        }
        DungeonManager.Instance!.LevelEnded();
    }
}
