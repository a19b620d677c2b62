namespace Quenthorn.Game.Run;

// The one owner of the engine's time scale: pause, the stage's cover and slow time all ask here, so
// ending slow time during a pause keeps the game paused, and leaving the pause brings slow time back.
public static class TimeScale
{
    private static bool _paused;
    private static bool _held;
    private static float _slowFactor = 1f;

    static TimeScale() => StaticReset.Register(() => { _paused = false; _held = false; _slowFactor = 1f; });

    public static bool IsPaused => _paused;

    public static bool IsHeld => _held;

    public static void SetPaused(bool paused)
    {
        _paused = paused;
        Apply();
    }

    /// <summary>Level time stands still while the stage is covered, apart from any pause.</summary>
    public static void SetHeld(bool held)
    {
        if (_held == held) return;
        _held = held;
        Apply();
    }

    public static void SetSlowFactor(float slowDownFactor)
    {
        _slowFactor = slowDownFactor > 0f ? slowDownFactor : 1f;
        Apply();
    }

    private static void Apply() => Time.timeScale = _paused || _held ? 0f : 1f / _slowFactor;
}
