namespace Quenthorn.Engine;

/// <summary>
/// An engine for tests: headless, on a manual frame clock and a manual device clock, with a temporary
/// data folder that is deleted on dispose, and the log captured. Steps frames; never sleeps.
/// </summary>
public sealed class TestHost : IDisposable
{
    public static readonly DateTime DefaultDeviceTime = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<LogEntry> _log = new();
    private readonly List<string> _openedUrls = new();
    private readonly List<Key> _releaseAfterStep = new();
    private readonly List<int> _buttonsToRelease = new();
    private readonly bool _previousConsole;

    private TestHost(Action? registerScenes, int seed)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-tests", Guid.NewGuid().ToString("N"));
        DeviceClock = new ManualDeviceClock(DefaultDeviceTime);
        _previousConsole = Quenthorn.Engine.Log.WriteToConsole;
        Quenthorn.Engine.Log.WriteToConsole = false;
        Loop = new EngineLoop(Backend, new EngineOptions
        {
            DataFolder = DataFolder,
            IsDebugBuild = false,
            Seed = seed,
            FrameClock = FrameClock,
            DeviceClock = DeviceClock,
            UrlOpener = RecordUrl,
        });
        Quenthorn.Engine.Log.Written += Capture;
        registerScenes?.Invoke();
    }

    public EngineLoop Loop { get; }
    public HeadlessBackend Backend { get; } = new();
    public ManualFrameClock FrameClock { get; } = new();
    public ManualDeviceClock DeviceClock { get; }
    public string DataFolder { get; }

    /// <summary>How much frame-clock time each step takes; 1/60 s unless a test changes it.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public IReadOnlyList<LogEntry> Log { get { lock (_log) return _log.ToArray(); } }
    public IEnumerable<LogEntry> Errors => Log.Where(e => e.Level == LogLevel.Error);
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>False stands for a machine where no browser can be started.</summary>
    public bool BrowserStarts { get; set; } = true;

    /// <summary>A new engine with scenes registered by <paramref name="registerScenes"/> and nothing loaded.</summary>
    public static TestHost Create(Action? registerScenes = null, int seed = 12345) => new(registerScenes, seed);

    /// <summary>A new engine with <paramref name="sceneName"/> built and one frame run.</summary>
    public static TestHost Start(string sceneName, Action? registerScenes = null, int seed = 12345)
    {
        var host = new TestHost(registerScenes, seed);
        host.Loop.LoadFirstScene(sceneName);
        host.Step();
        return host;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameClock.Advance(FrameSeconds);
            Loop.Step();
            ReleaseTaps();
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of frame-clock time has passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Steps until the condition holds; returns the frames it took, or throws past the limit.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int frames = 0; frames <= maxFrames; frames++)
        {
            if (condition()) return frames;
            Step();
        }
        var lastErrors = string.Join(Environment.NewLine, Errors.TakeLast(5));
        throw new TimeoutException($"condition not met within {maxFrames} frames. Last errors:{Environment.NewLine}{lastErrors}");
    }

    public void AdvanceDeviceClock(TimeSpan by) => DeviceClock.Advance(by);

    public void SetDeviceClock(DateTime utc) => DeviceClock.Set(utc);

    /// <summary>Presses a key for the next frame and lets go after it.</summary>
    public void Press(Key key)
    {
        Backend.Input.SetKey(key, true);
        _releaseAfterStep.Add(key);
    }

    public void Hold(Key key) => Backend.Input.SetKey(key, true);

    public void Release(Key key) => Backend.Input.SetKey(key, false);

    /// <summary>Moves the mouse, in screen pixels from the bottom-left corner.</summary>
    public void MoveMouse(Vector2 position) => Backend.Input.MousePosition = position;

    public void MouseDown(int button = 0) => Backend.Input.SetButton(button, true);

    public void MouseUp(int button = 0) => Backend.Input.SetButton(button, false);

    /// <summary>Moves there and clicks: the button is down for the next frame and up after it.</summary>
    public void Click(Vector2 position, int button = 0)
    {
        MoveMouse(position);
        MouseDown(button);
        _buttonsToRelease.Add(button);
    }

    /// <summary>
    /// Clicks the centre of a UI element through the event system, so whatever lies on top of it takes
    /// the click instead: presses for one frame and lets go on the next (two frames stepped).
    /// </summary>
    public void ClickUi(GameObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var rect = element.transform as UI.RectTransform
            ?? throw new ArgumentException($"'{element.name}' has no RectTransform", nameof(element));
        World.Current.GetModule<UI.UiSystem>().Refresh();
        Click(rect.GetScreenRect().center);
        Step(2);
    }

    /// <summary>Clicks the UI element a component (a button, a toggle, its rectangle) sits on.</summary>
    public void ClickUi(Component element)
    {
        ArgumentNullException.ThrowIfNull(element);
        ClickUi(element.gameObject);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> over <paramref name="frames"/> frames, and lets go on the frame after.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        MoveMouse(from);
        MouseDown();
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MoveMouse(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        MouseUp();
        Step();
    }

    public void Type(string text) => Backend.Input.TypedCharacters.Append(text);

    public void SetFocus(bool focused) => Backend.HasFocus = focused;

    public void ClearLog()
    {
        lock (_log) _log.Clear();
    }

    public void Dispose()
    {
        Loop.Dispose();
        Quenthorn.Engine.Log.Written -= Capture;
        Quenthorn.Engine.Log.WriteToConsole = _previousConsole;
        StaticReset.ResetAll();
        World.Reset();
        try
        {
            if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }

    private void ReleaseTaps()
    {
        foreach (var key in _releaseAfterStep) Backend.Input.SetKey(key, false);
        _releaseAfterStep.Clear();
        foreach (var button in _buttonsToRelease) Backend.Input.SetButton(button, false);
        _buttonsToRelease.Clear();
    }

    private void Capture(LogEntry entry)
    {
        lock (_log) _log.Add(entry);
    }

    private bool RecordUrl(string url)
    {
        _openedUrls.Add(url);
        return BrowserStarts;
    }
}
