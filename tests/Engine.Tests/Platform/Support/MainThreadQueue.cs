using System.Collections.Concurrent;

namespace Quenthorn.Engine.Tests.Platform.Support;

/// <summary>A main-thread synchronization context for services whose real I/O finishes on its own time.</summary>
public sealed class MainThreadQueue : SynchronizationContext, IDisposable
{
    private readonly BlockingCollection<(SendOrPostCallback callback, object? state)> _posted = new();
    private readonly SynchronizationContext? _previous = Current;

    public MainThreadQueue() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Add((d, state));

    /// <summary>Runs posted work on this thread until <paramref name="done"/> holds.</summary>
    public void RunUntil(Func<bool> done, double limitSeconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(limitSeconds);
        while (!done())
        {
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !_posted.TryTake(out var work, left))
                throw new TimeoutException("posted work did not arrive in time");
            work.callback(work.state);
        }
    }

    public void Dispose()
    {
        SetSynchronizationContext(_previous);
        _posted.Dispose();
    }
}
