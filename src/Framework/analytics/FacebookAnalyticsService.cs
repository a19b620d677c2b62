/*
 * Sends events to the app-events SDK that FacebookManager starts, and gives tutorial steps that
 * SDK's own event name and parameters.
 */
using Quenthorn.Engine.Platform;

namespace Quenthorn.Framework.Analytics;

public sealed class FacebookAnalyticsService : AnalyticsServiceBase
{
    private const string APPLICATION_IDENTIFIER = "com.quenthorn.arena";

    public FacebookAnalyticsService(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Facebook";

    /// <summary>
    /// Returns false until FacebookManager has finished, and AnalyticsManager then asks again next
    /// frame; the short circuit keeps the base from marking the service initialized early.
    /// </summary>
    public override bool Initialize() => FacebookManager.IsInitialized && base.Initialize();

    // The line is written before the call returns, so the sender's values need no copy.
    public override void LogEvent(string key, Dictionary<string, object?> values) =>
        PlatformServices.appEvents.LogAppEvent(key, null, values);

    public override void LogEventTutorial(string tutorialPart) =>
        LogEvent("fb_mobile_tutorial_completion", new Dictionary<string, object?>
        {
            ["fb_content_type"] = tutorialPart,
            ["fb_content_id"] = APPLICATION_IDENTIFIER,
            ["fb_success"] = 1,
        });
}
