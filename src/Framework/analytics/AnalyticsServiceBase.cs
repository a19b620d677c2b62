/*
 * Supplies default behaviour for analytics services, so a subclass overrides only the calls its
 * channel supports. AnalyticsManager calls Initialize until it returns true and matches Provider
 * against an event's optional service list.
 */
namespace Quenthorn.Framework.Analytics;

public class AnalyticsServiceBase : IAnalyticsService
{
    private readonly AnalyticsManager _analyticsManager;
    private bool _initialized;

    public AnalyticsServiceBase(AnalyticsManager analyticsManager) => _analyticsManager = analyticsManager;

    public event Action? InitializationComplete;

    public string Provider { get; protected set; } = "Debug";
    public string GameId { get; protected set; } = "None";
    public bool Initialized => _initialized;
    public AnalyticsManager AnalyticsManager => _analyticsManager;

    public virtual bool Initialize()
    {
        // Set before the event is raised, so a handler reading Initialized already sees true.
        _initialized = true;
        InitializationComplete?.Invoke();
        return true;
    }

    public virtual void SetScreen(string screenName, string screenClass) { }

    public virtual void SetProperty(string name, string value) { }

    public virtual void LogEvent(string key, Dictionary<string, object?> values) { }

    /// <summary>
    /// Goes through the virtual LogEvent, so a subclass that overrides only that method also
    /// receives tutorial steps.
    /// </summary>
    public virtual void LogEventTutorial(string tutorialPart) =>
        LogEvent("Tutorial", new Dictionary<string, object?> { ["Part"] = tutorialPart });
}
