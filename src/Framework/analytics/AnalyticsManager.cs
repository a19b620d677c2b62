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
        FanOut(limitToServices, (key, values), static (service, e) => service.LogEvent(e.key, e.values));

    public void SetProperty(string name, string value) => SetProperty(name, value, null);

    public void SetProperty(string propertyName, string value, List<string>? limitToServices) =>
        FanOut(limitToServices, (propertyName, value), static (service, p) => service.SetProperty(p.propertyName, p.value));

    public void LogTutorialEvent(string tutorialPart, List<string>? limitToServices) =>
        FanOut(limitToServices, tutorialPart, static (service, part) => service.LogEventTutorial(part));

    public static string DebugEventToString(string key, Dictionary<string, object?>? values)
    {
        var text = new StringBuilder("Event, key: ").Append(key).Append(", values: ");
        foreach ((string name, object? value) in values ?? []) text.Append('\n').Append(name).Append(" = ").Append(value);
        return text.ToString();
    }

    // The call's arguments travel beside a static lambda, so handing an event on allocates nothing.
    private void FanOut<TArgs>(List<string>? limitToServices, TArgs args, Action<IAnalyticsService, TArgs> call)
    {
        if (AnalyticsServices == null) return;
        foreach (IAnalyticsService service in AnalyticsServices)
            if (limitToServices == null || limitToServices.Contains(service.Provider)) call(service, args);
    }
}
