/*
 * Forwards events to the engine's own analytics. DisableAutomaticStart holds the engine analytics
 * back early on, and Initialize later resumes them when AnalyticsManager reaches this service.
 */
using Quenthorn.Engine.Platform;

namespace Quenthorn.Framework.Analytics;

public sealed class AnalyticsServiceEngine : AnalyticsServiceBase
{
    public AnalyticsServiceEngine(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Engine";

    /// <summary>Called before the first scene loads, so the engine analytics start only with this service.</summary>
    public static void DisableAutomaticStart() => PlatformServices.analytics.initializeOnStartup = false;

    public override bool Initialize()
    {
        // The tracking limit is set before the resume, so it is already in place when
        // initialization continues.
        PlatformServices.analytics.limitUserTracking = true;
        PlatformServices.analytics.ResumeInitialization();
        return base.Initialize();
    }

    public override void LogEvent(string key, Dictionary<string, object?> values) =>
        PlatformServices.analytics.CustomEvent(key, values);
}
