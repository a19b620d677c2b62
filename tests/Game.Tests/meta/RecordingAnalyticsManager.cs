using Quenthorn.Framework.Analytics;

namespace Quenthorn.Game.Tests.Meta;

// The analytics fan-out with one service that keeps every event, for reading in tests.
internal sealed class RecordingAnalyticsManager : AnalyticsManager
{
    public static readonly List<(string name, Dictionary<string, object?> payload)> Events = new();
    public static readonly List<(string name, string value)> Properties = new();

    public override void InitializeServices()
    {
        Events.Clear();
        Properties.Clear();
        AnalyticsServices = [new RecordingService()];
    }

    private sealed class RecordingService : IAnalyticsService
    {
        public string Provider => "Recording";
        public event Action? InitializationComplete;
        public bool Initialize()
        {
            InitializationComplete?.Invoke();
            return true;
        }
        public void SetScreen(string screenName, string screenClass) { }
        public void SetProperty(string name, string value) => Properties.Add((name, value));
        // A sender may send the same map again with its whole numbers rewritten inside their boxes: keep copies of both.
        public void LogEvent(string key, Dictionary<string, object?> values) =>
            Events.Add((key, values.ToDictionary(entry => entry.Key, entry => entry.Value is int whole ? whole : entry.Value)));
        public void LogEventTutorial(string tutorialPart) { }
    }
}
