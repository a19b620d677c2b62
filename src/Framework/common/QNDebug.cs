/*
 * Forwards messages to the engine's log at three levels; a null message is written as empty text.
 */
namespace Quenthorn.Framework.Common;

/// <summary>The framework's logging front.</summary>
public static class QNDebug
{
    public static void Log(object message) => Quenthorn.Engine.Log.Info(message?.ToString() ?? "");

    public static void LogWarning(object message) => Quenthorn.Engine.Log.Warning(message?.ToString() ?? "");

    public static void LogError(object message) => Quenthorn.Engine.Log.Error(message?.ToString() ?? "");
}
