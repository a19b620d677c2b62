/*
 * Formats a log entry as level and message, with any exception starting a new line.
 */
namespace Quenthorn.Engine;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception)
{
    public override string ToString() =>
        Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}{Environment.NewLine}{Exception}";
}
