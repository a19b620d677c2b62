namespace Quenthorn.Game.Run;

// The one owner of the engine's time scale: pause and slow time both ask here, so ending slow
// time during a pause keeps the game paused, and leaving the pause brings slow time back.
public static class TimeScale
{
    private static bool _paused;
    private static float _slowFactor = 1f;

    static TimeScale() => StaticReset.Register(() => { _paused = false; _slowFactor = 1f; });

    public static bool IsPaused => _paused;

    public static void SetPaused(bool paused)
    {
        _paused = paused;
        Apply();
    }

    public static void SetSlowFactor(float slowDownFactor)
    {
        _slowFactor = slowDownFactor > 0f ? slowDownFactor : 1f;
        Apply();
    }

    private static void Apply() => Time.timeScale = _paused ? 0f : 1f / _slowFactor;
}
