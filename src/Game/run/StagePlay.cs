namespace Quenthorn.Game.Run;

// Whether a built stage is being played, and where its entrance and exit lie. The stage's script sets them;
// the enemies, the HUD and the run read them here, below it, without naming it.
public static class StagePlay
{
    static StagePlay() => StaticReset.Register(() =>
    {
        GameStarted = false;
        OnGameStarted = null;
        ExitNodePosition = Vector3.Zero;
        EnterNodePosition = Vector3.Zero;
    });

    // Raised when play of a built stage starts; the nests' spawners and the power-up buttons wait for it.
    public static event Action? OnGameStarted;

    // True while a stage is being played; the enemy scheduler works only then.
    public static bool GameStarted { get; private set; }
    public static Vector3 ExitNodePosition { get; set; }
    public static Vector3 EnterNodePosition { get; set; }

    internal static void Start()
    {
        GameStarted = true;
        OnGameStarted?.Invoke();
    }

    internal static void Stop() => GameStarted = false;
}
