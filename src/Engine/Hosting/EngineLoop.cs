/*
 * Ties a backend, a frame clock and the current World together into a loop that runs on one
 * thread. The constructor resets static state, applies the options and opens the backend; a scene
 * can then be loaded, and Run calls Step until the loop stops or the frame limit is reached. Step
 * settles input and time before any game code runs, then passes one World through the phases.
 * Stopping is final: later Steps return at once, and Dispose stops the loop before closing the
 * backend.
 */
namespace Quenthorn.Engine;

/// <summary>
/// Owns one frame: input, clock, fixed steps (FixedUpdate, physics, their routines), Start, Update,
/// routines and async continuations, movers, LateUpdate, scene operations, render (skipped behind a held
/// cover, <see cref="PictureHold"/>), end-of-frame routines, deferred destroys. Creating a loop resets
/// all static engine and game state.
/// </summary>
public sealed class EngineLoop : IDisposable
{
    private const int MAX_FIXED_STEPS_PER_FRAME = 50;

    private readonly IBackend _backend;
    private readonly IFrameClock _clock;
    private readonly MainThreadContext _context = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the caller's context,
    /// which Dispose puts back.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly double _startSeconds;
    private double _lastSeconds;
    private bool _stopped;

    public EngineLoop(IBackend backend, EngineOptions options)
    {
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        ArgumentNullException.ThrowIfNull(options);
        // Comes after the null checks, so a bad argument leaves the running state alone, and
        // before the options and seed are applied, so the reset cannot undo them.
        ResetStaticState();
        Application.Configure(options);
        DeviceClock.Use(options.DeviceClock);
        if (options.Seed is { } seed) Random.InitState(seed);
        _clock = options.FrameClock;
        // Both start from one reading: built at 10.0 and first stepped at 10.5, the loop gives
        // that frame a delta and an elapsed time of 0.5.
        _startSeconds = _lastSeconds = _clock.NowSeconds;
        SynchronizationContext.SetSynchronizationContext(_context);
        _backend.Open(options);
        Screen.SetSize(_backend.ScreenWidth, _backend.ScreenHeight);
    }

    /// <summary>False once the program was asked to quit or the window was closed.</summary>
    public bool IsRunning => !_stopped;

    public IBackend Backend => _backend;

    /// <summary>Builds the first scene at once, before the first frame.</summary>
    public void LoadFirstScene(string sceneName) => SceneManager.LoadScene(sceneName);

    /// <summary>Runs frames until quit or window close, or until <paramref name="maxFrames"/> (0 = no limit).</summary>
    public int Run(int maxFrames = 0)
    {
        int frames = 0;
        while (IsRunning && (maxFrames <= 0 || frames < maxFrames))
        {
            Step();
            frames++;
        }
        return frames;
    }

    public void Step()
    {
        if (_stopped) return;
        // Set again each frame because other code on this thread may have replaced it since; an
        // await started in this frame captures it.
        SynchronizationContext.SetSynchronizationContext(_context);
        ReadInput();
        AdvanceClock();
        var world = World.Current;
        RunFixedSteps(world);
        world.Lifecycle.RunStarts();
        world.Lifecycle.RunUpdates();
        world.Routines.RunFramePhase();
        _context.Pump();
        // Modules is read afresh for each walk, so one first created during Update already takes
        // part here.
        foreach (var module in world.Modules) module.AfterUpdate(Time.deltaTime);
        world.Lifecycle.RunLateUpdates();
        world.Scenes.RunRequests();
        foreach (var module in world.Modules) module.BeforeRender();
        if (PictureHold.ShowsNothingNew(Time.realtimeSinceStartupAsDouble, UI.UiSystem.IsBlockedByModal)) _backend.HoldPicture();
        else _backend.Render();
        world.Routines.RunEndOfFramePhase();
        world.Destroyer.RunEndOfFrame();
        world.Objects.Compact();
        world.Lifecycle.Compact();
        _backend.EndFrame();
        // Checked last, so a quit requested mid-frame still lets that frame finish.
        if (Application.QuitRequested || _backend.CloseRequested) Stop();
    }

    public void Dispose()
    {
        Stop();
        _backend.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    private void ReadInput()
    {
        var snapshot = _backend.PollInput();
        Input.Apply(snapshot);
        // A backend may hand out the same snapshot every frame, as HeadlessBackend does, so events
        // left in it would be applied again.
        snapshot.ClearFrameEvents();
        Screen.SetSize(_backend.ScreenWidth, _backend.ScreenHeight);
        if (_backend.HasFocus != Application.isFocused) Application.SetFocus(_backend.HasFocus);
    }

    private void AdvanceClock()
    {
        double now = _clock.NowSeconds;
        // A clock that runs back from 5.0 to 4.8 gives a delta of 0; the next frame is then
        // measured from 4.8.
        Time.BeginFrame(Math.Max(0, now - _lastSeconds), now - _startSeconds);
        _lastSeconds = now;
    }

    private static void RunFixedSteps(World world)
    {
        int steps = 0;
        while (Time.IsFixedStepDue)
        {
            // Fifty steps run; if a 51st is due, the backlog is skipped, so slow steps cannot pile
            // up without end.
            if (++steps > MAX_FIXED_STEPS_PER_FRAME)
            {
                Time.SkipMissedFixedSteps();
                break;
            }
            Time.BeginFixedStep();
            world.Lifecycle.RunFixedUpdates();
            foreach (var module in world.Modules) module.FixedStep(Time.fixedDeltaTime);
            world.Routines.RunFixedPhase();
        }
        Time.EndFixedSteps();
    }

    private void Stop()
    {
        if (_stopped) return;
        // Set before notifying, so a quit handler that disposes the loop does not notify twice.
        _stopped = true;
        Application.NotifyQuitting();
    }

    private static void ResetStaticState()
    {
        StaticReset.ResetAll();
        World.Reset();
        Time.Reset();
        Input.Reset();
    }
}
