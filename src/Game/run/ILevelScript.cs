namespace Quenthorn.Game.Run;

// The stage's play: started once the stage is built, it ends the stage through DungeonManager.LevelEnded.
// It sits above the run, which reaches it only through this.
public interface ILevelScript
{
    void StartGame();

    // Ends the run as a death (the pause menu's restart).
    void GameOver();

    int EnemiesKilledThisStage { get; }
}
