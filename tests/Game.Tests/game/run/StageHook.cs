using Quenthorn.Game.Enemies;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

// Test stand-in for the stage's exit: kills the enemies and takes the player through the exit.
public sealed class StageHook : ScriptBehaviour
{
    public void ClearEnemiesAndReachExit()
    {
        AIController.KillEnemies();
        DungeonManager.Instance!.LevelEnded();
    }
}
