namespace Quenthorn.Game.Run;

// The stage's play: started once the stage is built, it ends the stage through DungeonManager.LevelEnded.
public interface ILevelScript
{
    void StartGame();

    int EnemiesKilledThisStage { get; }
}
