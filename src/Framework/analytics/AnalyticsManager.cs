using System.Collections;
using System.Text;
using Quenthorn.Framework.Bootstrap;

namespace Quenthorn.Framework.Analytics;

/// <summary>Hands every event and user property to each analytics service, always in the order
/// engine, social network, mobile analytics. Nothing is queued: an event sent before the services
/// are ready is lost, so senders wait for <see cref="GenericManager{T}.IsInitialized"/>.</summary>
public class AnalyticsManager : GenericManager<AnalyticsManager>
{
    public static event Action? OnInitializationComplete;

    static AnalyticsManager() => StaticReset.Register(() => OnInitializationComplete = null);

    public List<IAnalyticsService>? AnalyticsServices { get; set; }

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        InitializeServices();
        yield return null;
        foreach (IAnalyticsService service in AnalyticsServices!)
            while (!service.Initialize()) yield return null;
        OnInitializationComplete?.Invoke();
        EndInitialization();
    }

    public virtual void InitializeServices() =>
        AnalyticsServices = [new AnalyticsServiceEngine(this), new FacebookAnalyticsService(this), new FirebaseAnalyticsService(this)];

    public void LogEvent(string key, Dictionary<string, object?> values) => LogEvent(key, values, null);

    public void LogEvent(string key, Dictionary<string, object?> values, List<string>? limitToServices) =>
        FanOut(limitToServices, service => service.LogEvent(key, values));

    public void SetProperty(string name, string value) => SetProperty(name, value, null);

    public void SetProperty(string propertyName, string value, List<string>? limitToServices) =>
        FanOut(limitToServices, service => service.SetProperty(propertyName, value));

    public void LogTutorialEvent(string tutorialPart, List<string>? limitToServices) =>
        FanOut(limitToServices, service => service.LogEventTutorial(tutorialPart));

    public static string DebugEventToString(string key, Dictionary<string, object?>? values)
    {
        var text = new StringBuilder("Event, key: ").Append(key).Append(", values: ");
        foreach ((string name, object? value) in values ?? []) text.Append('\n').Append(name).Append(" = ").Append(value);
        return text.ToString();
    }

    private void FanOut(List<string>? limitToServices, Action<IAnalyticsService> call)
    {
        if (AnalyticsServices == null) return;
        foreach (IAnalyticsService service in AnalyticsServices)
            if (limitToServices == null || limitToServices.Contains(service.Provider)) call(service);
    }
}
