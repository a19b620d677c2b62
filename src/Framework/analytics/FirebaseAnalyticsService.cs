using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Analytics;

namespace Quenthorn.Framework.Analytics;

public sealed class FirebaseAnalyticsService : AnalyticsServiceBase
{
    // Reused by every event: the SDK reads the parameters during the call only.
    private Parameter[] _parameters = [];

    public FirebaseAnalyticsService(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Firebase";

    public override bool Initialize() => FirebaseManager.IsInitialized;

    public override void SetProperty(string name, string value) => PlatformServices.mobileAnalytics.SetUserProperty(name, value);

    public override void LogEvent(string key, Dictionary<string, object?> values) =>
        PlatformServices.mobileAnalytics.LogEvent(key, ToParameters(values, ref _parameters));

    /// <summary>Only 32-bit whole numbers, 32-bit floats and texts reach the SDK; other kinds are left out.
    /// The parameters are written into <paramref name="buffer"/>, grown when the event has more values.</summary>
    public static ReadOnlySpan<Parameter> ToParameters(Dictionary<string, object?> values, ref Parameter[] buffer)
    {
        if (buffer.Length < values.Count) buffer = new Parameter[values.Count];
        int count = 0;
        foreach ((string name, object? value) in values)
        {
            if (value is int whole) buffer[count++] = new Parameter(name, (long)whole);
            else if (value is float single) buffer[count++] = new Parameter(name, (double)single);
            else if (value is string text) buffer[count++] = new Parameter(name, text);
        }
        return buffer.AsSpan(0, count);
    }
}
