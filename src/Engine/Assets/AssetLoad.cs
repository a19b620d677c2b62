namespace Quenthorn.Engine.Assets;

/// <summary>A load that completes on a later frame, on the main thread. <see cref="Task"/> yields null on failure.</summary>
public sealed class AssetLoad<T> where T : class
{
    private readonly TaskCompletionSource<T?> _task = new();

    public string reference { get; }
    public AssetLoadStatus Status { get; private set; }
    public T? Result { get; private set; }
    /// <summary>Why the load failed, for the log; null while loading or after success.</summary>
    public Exception? OperationException { get; private set; }
    public bool IsDone => Status != AssetLoadStatus.None;
    public Task<T?> Task => _task.Task;

    /// <summary>Raised once when the load is done; a handler added after that is not called.</summary>
    public event Action<AssetLoad<T>>? Completed;

    internal AssetLoad(string reference) => this.reference = reference;

    internal void Succeed(T result)
    {
        Result = result;
        Finish(AssetLoadStatus.Succeeded);
    }

    internal void Fail(Exception reason)
    {
        OperationException = reason;
        Finish(AssetLoadStatus.Failed);
    }

    private void Finish(AssetLoadStatus status)
    {
        Status = status;
        _task.SetResult(Result);
        Completed?.Invoke(this);
        Completed = null;
    }
}
