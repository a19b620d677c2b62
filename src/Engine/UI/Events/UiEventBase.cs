namespace Quenthorn.Engine.UI;

/// <summary>
/// Listeners in two sets: scene listeners, wired by the scene builder and never touched by the run-time
/// calls, and run-time listeners (AddListener, RemoveListener, RemoveAllListeners). Invoke calls scene
/// listeners first, then run-time ones, each set as it stood when the call began, so a listener may
/// remove itself or others while it runs. A listener that throws is logged and the others still run.
/// </summary>
public abstract class UiEventBase<TAction> where TAction : Delegate
{
    private readonly List<TAction> _scene = new();
    private readonly List<TAction> _runtime = new();
    private TAction[] _snapshot = Array.Empty<TAction>();
    private bool _dirty;

    public void AddListener(TAction call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _runtime.Add(call);
        _dirty = true;
    }

    public void RemoveListener(TAction call)
    {
        if (_runtime.Remove(call)) _dirty = true;
    }

    public void RemoveAllListeners()
    {
        if (_runtime.Count == 0) return;
        _runtime.Clear();
        _dirty = true;
    }

    /// <summary>Wires a listener as a scene builder does; run-time removal leaves it in place.</summary>
    public void AddSceneListener(TAction call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _scene.Add(call);
        _dirty = true;
    }

    public int GetPersistentEventCount() => _scene.Count;

    public int RuntimeListenerCount => _runtime.Count;

    private protected TAction[] Snapshot()
    {
        if (!_dirty) return _snapshot;
        _snapshot = [.. _scene, .. _runtime];
        _dirty = false;
        return _snapshot;
    }

    private protected static void LogThrown(Exception e) =>
        Log.Error("UiEvent.Invoke: a listener threw; the remaining listeners still run", e);
}
