/*
 * Records the entries raised through Log.Written from construction until Dispose, adding them
 * under a lock because they may arrive from several threads.
 */
namespace Quenthorn.Engine.Tests.Platform.Support;

public sealed class LogCapture : IDisposable
{
    public List<LogEntry> Entries { get; } = [];

    public LogCapture() => Log.Written += OnWritten;

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogEntry entry)
    {
        lock (Entries) Entries.Add(entry);
    }
}
