namespace Quenthorn.Engine;

/// <summary>
/// A scene load or unload in progress. It completes on a later frame than the request; a load whose
/// activation is held stops at progress 0.9 and holds back the operations queued after it.
/// </summary>
public class AsyncOperation : YieldInstruction
{
    private Action<AsyncOperation>? _completed;

    internal AsyncOperation(int requestFrame) => RequestFrame = requestFrame;

    public bool isDone { get; private set; }
    public float progress { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }

    /// <summary>Raised when done; a handler added after completion runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal int RequestFrame { get; }

    internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var handlers = _completed;
        _completed = null;
        try { handlers?.Invoke(this); }
        catch (Exception e) { Log.Error("AsyncOperation.completed handler threw", e); }
    }
}
