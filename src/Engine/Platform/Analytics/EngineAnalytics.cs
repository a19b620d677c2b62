namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>The engine's own analytics channel, recorded to "analytics/engine.jsonl".</summary>
public sealed class EngineAnalytics : IDisposable
{
    private readonly JsonLinesFile _file;

    /// <summary>When true the channel starts by itself at its first event; when false only <see cref="ResumeInitialization"/> starts it.</summary>
    public bool initializeOnStartup { get; set; } = true;
    public bool limitUserTracking { get; set; }
    public bool isStarted { get; private set; }

    public EngineAnalytics(string dataFolder) => _file = new JsonLinesFile(dataFolder, "engine");

    /// <summary>Closes the record's file; a later line opens it again.</summary>
    public void Dispose() => _file.Dispose();

    public void ResumeInitialization()
    {
        if (isStarted) return;
        isStarted = true;
        _file.Append("Start", w => w.WriteBoolean(nameof(limitUserTracking), limitUserTracking));
    }

    public AnalyticsResult CustomEvent(string eventName, IReadOnlyDictionary<string, object?>? eventData = null)
    {
        if (string.IsNullOrEmpty(eventName)) return AnalyticsResult.InvalidData;
        if (!isStarted && initializeOnStartup) ResumeInitialization();
        if (!isStarted) return AnalyticsResult.NotInitialized;
        _file.Append(nameof(CustomEvent), (eventName, eventData), static (w, e) =>
        {
            w.WriteString("name", e.eventName);
            JsonLinesFile.WriteMap(w, "values", e.eventData);
        });
        return AnalyticsResult.Ok;
    }
}
