/*
 * Keeps events out of the record until the channel has started, which takes two steps. Init queues
 * work on the FrameScheduler, and IsInitialized turns true when a later Tick runs it. Until then
 * ActivateApp and LogAppEvent drop their line with a warning, while the three switches are
 * recorded at any time. Lines of both kinds go into one JsonLinesFile in call order.
 */
namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>The social network's app-events channel, recorded to "analytics/app-events.jsonl".</summary>
public sealed class AppEvents : IDisposable
{
    private readonly JsonLinesFile _file;
    private readonly FrameScheduler _frames;
    private bool _initStarted;

    public bool IsInitialized { get; private set; }
    public bool autoLogAppEventsEnabled { get; private set; }
    public bool advertiserTrackingEnabled { get; private set; }
    public bool advertiserIDCollectionEnabled { get; private set; }

    public AppEvents(string dataFolder, FrameScheduler frames)
    {
        _file = new JsonLinesFile(dataFolder, "app-events");
        _frames = frames;
    }

    /// <summary>Closes the record's file; a later line opens it again.</summary>
    public void Dispose() => _file.Dispose();

    /// <summary>Starts the channel; <paramref name="onInitComplete"/> runs on a later frame.</summary>
    public void Init(Action? onInitComplete = null)
    {
        // Tests the request, not its completion, so a second Init before the queued work runs adds
        // no second start line. The onInitComplete of such a repeated call is never run.
        if (_initStarted) return;
        _initStarted = true;
        _frames.NextFrame(() =>
        {
            // Set before the callback runs, so onInitComplete can already log events, and they
            // land after the Init line.
            IsInitialized = true;
            _file.Append(nameof(Init), _ => { });
            onInitComplete?.Invoke();
        });
    }

    public void SetAutoLogAppEventsEnabled(bool enabled) =>
        autoLogAppEventsEnabled = RecordSwitch(nameof(SetAutoLogAppEventsEnabled), enabled);

    public void SetAdvertiserTrackingEnabled(bool enabled) =>
        advertiserTrackingEnabled = RecordSwitch(nameof(SetAdvertiserTrackingEnabled), enabled);

    public void SetAdvertiserIDCollectionEnabled(bool enabled) =>
        advertiserIDCollectionEnabled = RecordSwitch(nameof(SetAdvertiserIDCollectionEnabled), enabled);

    public void ActivateApp()
    {
        if (RequireInitialized(nameof(ActivateApp), "activation"))
            _file.Append(nameof(ActivateApp), _ => { });
    }

    public void LogAppEvent(string logEvent, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!RequireInitialized(nameof(LogAppEvent), logEvent)) return;
        _file.Append(nameof(LogAppEvent), (logEvent, valueToSum, parameters), static (w, e) =>
        {
            w.WriteString("name", e.logEvent);
            // A null sum leaves the property out, whereas null parameters still give an empty
            // object.
            if (e.valueToSum is { } sum) w.WriteNumber("valueToSum", sum);
            JsonLinesFile.WriteMap(w, "parameters", e.parameters);
        });
    }

    private bool RecordSwitch(string call, bool enabled)
    {
        _file.Append(call, w => w.WriteBoolean("enabled", enabled));
        return enabled;
    }

    /// <summary>
    /// Here `what` only names the dropped event in the warning.
    /// </summary>
    private bool RequireInitialized(string call, string what)
    {
        if (IsInitialized) return true;
        Log.Warning($"{nameof(AppEvents)}.{call}: '{what}' before Init completed, dropped");
        return false;
    }
}
