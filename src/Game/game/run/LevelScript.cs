using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Run;

// The stage's play: once the stage is built it starts the enemy scheduler and counts the kills.
// The players' placement, the exit and the drops belong here as well and are still to come.
public sealed class LevelScript : ScriptBehaviour, ILevelScript
{
    private int _enemiesDied;
    private AIController? _controller;

    static LevelScript() => StaticReset.Register(() =>
    {
        GameStarted = false;
        OnGameStarted = null;
        ExitNodePosition = Vector3.Zero;
        EnterNodePosition = Vector3.Zero;
    });

    // Raised when play of a built stage starts; the nests' spawners wait for it.
    public static event Action? OnGameStarted;

    // True while a stage is being played; the enemy scheduler works only then.
    public static bool GameStarted { get; private set; }
    public static Vector3 ExitNodePosition { get; set; }
    public static Vector3 EnterNodePosition { get; set; }

    public int EnemiesKilledThisStage => _enemiesDied;

    protected override void OnDestroy() => CleanupStatics();

    public void StartGame()
    {
        if (FindObjectOfType<EnterScript>() is { } entrance) EnterNodePosition = entrance.transform.position;
        AIController.OnEnemyAIDied -= OnOnEnemyDeath;
        AIController.OnEnemyAIDied += OnOnEnemyDeath;
        _controller ??= FindObjectOfType<AIController>();
        if (_controller != null) _controller.enabled = true;
        GameStarted = true;
        OnGameStarted?.Invoke();
    }

    public void CleanupStatics()
    {
        AIController.ActiveEnemyAIs.Clear();
        AIController.OnEnemyAIDied -= OnOnEnemyDeath;
        GameStarted = false;
    }

    private void OnOnEnemyDeath(EnemyAI ai) => _enemiesDied++;
}
