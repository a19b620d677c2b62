namespace Quenthorn.Framework.Analytics;

/// <summary>One outside analytics channel as the fan-out of <see cref="AnalyticsManager"/> calls it.</summary>
public interface IAnalyticsService
{
    string Provider { get; }

    bool Initialize();

    event Action? InitializationComplete;

    void SetScreen(string screenName, string screenClass);

    void SetProperty(string name, string value);

    /// <summary>The values are lent for the call only: a sender may send the same map again with new values.</summary>
    void LogEvent(string key, Dictionary<string, object?> values);

    void LogEventTutorial(string tutorialPart);
}
