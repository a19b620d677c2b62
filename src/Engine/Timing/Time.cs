/*
 * Holds the clocks that game code reads, moved on by internal calls. BeginFrame advances unscaled
 * and level time first; while IsFixedStepDue holds, BeginFixedStep then brings fixed time up
 * towards level time, and EndFixedSteps gives deltaTime back its frame value. Totals are summed as
 * doubles and cast to float only when read, so small steps are not lost as the totals grow.
 */
namespace Quenthorn.Engine;

/// <summary>Frame timing. Level time follows <see cref="timeScale"/>; unscaled and real time do not.</summary>
public static class Time
{
    private static float _timeScale = 1f;
    // The frame's scaled step; deltaTime reads the fixed step instead while fixed steps run.
    private static float _frameDeltaTime;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time => (float)timeAsDouble;
    public static double timeAsDouble { get; private set; }
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static double unscaledTimeAsDouble { get; private set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float fixedTime => (float)fixedTimeAsDouble;
    public static double fixedTimeAsDouble { get; private set; }
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    public static float realtimeSinceStartup => (float)realtimeSinceStartupAsDouble;
    public static double realtimeSinceStartupAsDouble { get; private set; }
    public static int frameCount { get; private set; }
    public static float timeSinceLevelLoad => (float)(timeAsDouble - LevelLoadTime);
    public static bool inFixedTimeStep { get; private set; }

    public static float timeScale
    {
        get => _timeScale;
        set
        {
            // Zero is allowed and stops level time. NaN needs its own test because every
            // comparison with it is false. A new scale takes effect at the next BeginFrame.
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be 0 or more");
            _timeScale = value;
        }
    }

    internal static double LevelLoadTime { get; set; }


    /// <summary>
    /// The values repeat the initialisers above, so change both together or a reset will differ
    /// from a fresh start.
    /// </summary>
    internal static void Reset()
    {
        _timeScale = 1f;
        deltaTime = unscaledDeltaTime = _frameDeltaTime = 0f;
        timeAsDouble = unscaledTimeAsDouble = realtimeSinceStartupAsDouble = LevelLoadTime = 0;
        fixedDeltaTime = 0.02f;
        fixedTimeAsDouble = 0;
        maximumDeltaTime = 1f / 3f;
        frameCount = 0;
        inFixedTimeStep = false;
    }

    internal static void BeginFrame(double realElapsed, double realSinceStart)
    {
        frameCount++;
        realtimeSinceStartupAsDouble = realSinceStart;
        unscaledDeltaTime = (float)realElapsed;
        unscaledTimeAsDouble += realElapsed;
        // The cap applies before the scale: a 0.5 s stall at scale 2 with a cap of 1/3 moves level
        // time by about 0.667 s, while unscaled time moves by the full 0.5 s.
        _frameDeltaTime = MathF.Min(unscaledDeltaTime, maximumDeltaTime) * _timeScale;
        deltaTime = _frameDeltaTime;
        timeAsDouble += _frameDeltaTime;
    }

    internal static void BeginFixedStep()
    {
        inFixedTimeStep = true;
        // With level time at 0.05 and a step of 0.02, steps run to 0.02 and 0.04; the remaining
        // 0.01 carries over to the next frame.
        fixedTimeAsDouble += fixedDeltaTime;
        deltaTime = fixedDeltaTime;
    }

    /// <summary>Whether level time has moved far enough for another fixed step.</summary>
    internal static bool IsFixedStepDue => fixedTimeAsDouble + fixedDeltaTime <= timeAsDouble + 1e-9;

    /// <summary>Drops fixed steps a stalled frame could not catch up on, rather than running them all later.</summary>
    internal static void SkipMissedFixedSteps() => fixedTimeAsDouble = timeAsDouble;

    internal static void EndFixedSteps()
    {
        inFixedTimeStep = false;
        deltaTime = _frameDeltaTime;
    }
}
