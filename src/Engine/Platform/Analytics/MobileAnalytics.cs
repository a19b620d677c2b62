/*
 * Records events and user properties while isCollectionEnabled is true and drops them without a
 * warning otherwise; no start call is needed. The instance id is independent of that switch. It
 * lives as plain text in its own file in the same folder as the record, and is read or made inside
 * FrameScheduler work, so it needs a Tick to arrive.
 */
namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>The mobile analytics channel, recorded to "analytics/mobile.jsonl".</summary>
public sealed class MobileAnalytics : IDisposable
{
    private readonly JsonLinesFile _file;
    private readonly FrameScheduler _frames;
    private readonly string _instanceIdPath;

    public bool isCollectionEnabled { get; private set; } = true;

    public MobileAnalytics(string dataFolder, FrameScheduler frames)
    {
        _file = new JsonLinesFile(dataFolder, "mobile");
        _frames = frames;
        _instanceIdPath = Path.Combine(dataFolder, "analytics", "mobile-instance-id");
    }

    /// <summary>Closes the record's file; a later line opens it again.</summary>
    public void Dispose() => _file.Dispose();

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        isCollectionEnabled = enabled;
        // Written for both directions of the switch, so the record shows where a gap in the events
        // begins and ends.
        _file.Append(nameof(SetAnalyticsCollectionEnabled), w => w.WriteBoolean("enabled", enabled));
    }

    /// <summary>The install's id, made once and kept in the data folder; the task completes on a later frame.</summary>
    public Task<string> GetAnalyticsInstanceIdAsync()
    {
        var answer = new TaskCompletionSource<string>();
        // Tick completes the task, so code on the main thread must await it: blocking there would
        // stop the very frame that sets the result.
        _frames.NextFrame(() => answer.SetResult(LoadOrCreateInstanceId()));
        return answer.Task;
    }

    public void SetUserProperty(string name, string? value)
    {
        if (!isCollectionEnabled) return;
        _file.Append(nameof(SetUserProperty), w =>
        {
            w.WriteString("name", name);
            // A null value is written as JSON null, so the property stays in the line.
            w.WriteString("value", value);
        });
    }

    public void LogEvent(string name, params ReadOnlySpan<Parameter> parameters)
    {
        if (!isCollectionEnabled) return;
        _file.Append(nameof(LogEvent), new EventFields(name, parameters), static (w, e) =>
        {
            w.WriteString("name", e.Name);
            w.WriteStartObject("parameters");
            foreach (Parameter parameter in e.Parameters) parameter.WriteTo(w);
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// Carries the name and the span through Append's type parameter, since a lambda cannot capture
    /// a span nor a tuple hold one. This works because Append runs the writer before it returns,
    /// while the caller's span is still alive.
    /// </summary>
    private readonly ref struct EventFields(string name, ReadOnlySpan<Parameter> parameters)
    {
        public string Name { get; } = name;
        public ReadOnlySpan<Parameter> Parameters { get; } = parameters;
    }

    private string LoadOrCreateInstanceId()
    {
        try
        {
            if (File.Exists(_instanceIdPath))
            {
                var stored = File.ReadAllText(_instanceIdPath).Trim();
                // Accepts just 32 hex digits without hyphens; an empty or hyphenated text falls
                // through and is overwritten with a new id.
                if (Guid.TryParseExact(stored, "N", out _)) return stored;
                Log.Warning($"{nameof(MobileAnalytics)}.{nameof(GetAnalyticsInstanceIdAsync)}: '{_instanceIdPath}' holds no id, making a new one");
            }
            var created = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(Path.GetDirectoryName(_instanceIdPath)!);
            File.WriteAllText(_instanceIdPath, created);
            return created;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{nameof(MobileAnalytics)}.{nameof(GetAnalyticsInstanceIdAsync)}: '{_instanceIdPath}' not usable, this run gets a passing id", e);
            // Not remembered, so a later call tries the file again and can answer with another id.
            return Guid.NewGuid().ToString("N");
        }
    }
}
