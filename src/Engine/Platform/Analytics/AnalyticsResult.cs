/*
 * Outcome of EngineAnalytics.CustomEvent, which checks the name before the start.
 */
namespace Quenthorn.Engine.Platform.Analytics;

public enum AnalyticsResult
{
    Ok = 0,
    NotInitialized = 1,
    InvalidData = 2,
}
