/*
 * Members must stay in rising severity, because Log compares them by order.
 */
namespace Quenthorn.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
