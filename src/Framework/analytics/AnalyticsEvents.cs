/*
 * Numbers the analytics events, with None as the default value.
 */
namespace Quenthorn.Framework.Analytics;

public enum AnalyticsEvents
{
    None = 0,
    GameUpdated = 1,
}
