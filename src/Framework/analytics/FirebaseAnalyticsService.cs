using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Analytics;

namespace Quenthorn.Framework.Analytics;

public sealed class FirebaseAnalyticsService : AnalyticsServiceBase
{
    public FirebaseAnalyticsService(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Firebase";

    public override bool Initialize() => FirebaseManager.IsInitialized;

    public override void SetProperty(string name, string value) => PlatformServices.mobileAnalytics.SetUserProperty(name, value);

    public override void LogEvent(string key, Dictionary<string, object?> values) =>
        PlatformServices.mobileAnalytics.LogEvent(key, ToParameters(values));

    /// <summary>Only 32-bit whole numbers, 32-bit floats and texts reach the SDK; other kinds are left out.</summary>
    public static Parameter[] ToParameters(Dictionary<string, object?> values)
    {
        int count = 0;
        foreach (object? value in values.Values)
            if (value is int or float or string) count++;
        var parameters = new Parameter[count];
        int next = 0;
        foreach ((string name, object? value) in values)
        {
            if (value is int whole) parameters[next++] = new Parameter(name, (long)whole);
            else if (value is float single) parameters[next++] = new Parameter(name, (double)single);
            else if (value is string text) parameters[next++] = new Parameter(name, text);
        }
        return parameters;
    }
}
