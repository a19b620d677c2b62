namespace Quenthorn.Engine;

/// <summary>
/// Continues awaited work on the main thread: posted callbacks run once per frame in the routine phase.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly object _gate = new();
    private List<(SendOrPostCallback callback, object? state)> _queued = new();
    private List<(SendOrPostCallback callback, object? state)> _running = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate) _queued.Add((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; work posted while running waits for the next frame.</summary>
    public void Pump()
    {
        lock (_gate) (_queued, _running) = (_running, _queued);
        foreach (var (callback, state) in _running)
        {
            try { callback(state); }
            catch (Exception e) { Log.Error("Async continuation threw on the main thread; the frame goes on", e); }
        }
        _running.Clear();
    }
}
