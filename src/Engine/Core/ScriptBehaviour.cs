namespace Quenthorn.Engine;

/// <summary>
/// The scripting base. Awake runs once when the object is first active; OnEnable on every activation;
/// Start once before the first Update; OnDisable and OnDestroy in reverse. Destroy is deferred to frame end.
/// </summary>
public abstract class ScriptBehaviour : Behaviour
{
    private CancellationTokenSource? _destroyCancellation;

    internal bool IsStarted { get; set; }
    internal bool HasStartedRoutines { get; set; }

    /// <summary>Cancelled when this behaviour is destroyed; awaited work should stop with it.</summary>
    public CancellationToken destroyCancellationToken =>
        (_destroyCancellation ??= IsDestroyed ? CancelledSource() : new CancellationTokenSource()).Token;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnBecameVisible() { }
    protected virtual void OnBecameInvisible() { }

    /// <summary>Runs the routine up to its first yield at once, then once per frame as its yields say.</summary>
    public Coroutine StartCoroutine(System.Collections.IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return World.Current.Routines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) World.Current.Routines.Stop(routine);
    }

    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);

    internal override void AwakeCore()
    {
        World.Current.Lifecycle.Track(this);
        Awake();
    }

    internal override void EnableCore()
    {
        OnEnable();
        if (!IsStarted) World.Current.Lifecycle.QueueStart(this);
    }

    internal override void DisableCore() => OnDisable();

    internal override void DestroyCore()
    {
        World.Current.Routines.StopAll(this);
        OnDestroy();
        _destroyCancellation ??= new CancellationTokenSource();
        _destroyCancellation.Cancel();
    }

    // Static lambdas are cached, so guarding a callback allocates nothing on the per-frame paths.
    internal void CallStart()
    {
        IsStarted = true;
        Guard("Start", static c => ((ScriptBehaviour)c).Start());
    }

    // The per-frame calls guard themselves, without a delegate between the pass and the callback.
    internal void CallUpdate()
    {
        try { Update(); }
        catch (Exception e) { LogCallbackException("Update", e); }
    }

    internal void CallFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { LogCallbackException("FixedUpdate", e); }
    }

    internal void CallLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { LogCallbackException("LateUpdate", e); }
    }

    internal void CallTriggerEnter(Collider other) => Guard("OnTriggerEnter", static (c, value) => ((ScriptBehaviour)c).OnTriggerEnter(value), other);
    internal void CallTriggerStay(Collider other) => Guard("OnTriggerStay", static (c, value) => ((ScriptBehaviour)c).OnTriggerStay(value), other);
    internal void CallTriggerExit(Collider other) => Guard("OnTriggerExit", static (c, value) => ((ScriptBehaviour)c).OnTriggerExit(value), other);
    internal void CallCollisionEnter(Collision collision) => Guard("OnCollisionEnter", static (c, value) => ((ScriptBehaviour)c).OnCollisionEnter(value), collision);
    internal void CallCollisionExit(Collision collision) => Guard("OnCollisionExit", static (c, value) => ((ScriptBehaviour)c).OnCollisionExit(value), collision);
    internal void CallApplicationFocus(bool hasFocus) => Guard("OnApplicationFocus", static (c, value) => ((ScriptBehaviour)c).OnApplicationFocus(value), hasFocus);
    internal void CallApplicationPause(bool paused) => Guard("OnApplicationPause", static (c, value) => ((ScriptBehaviour)c).OnApplicationPause(value), paused);
    internal void CallApplicationQuit() => Guard("OnApplicationQuit", static c => ((ScriptBehaviour)c).OnApplicationQuit());
    internal void CallBecameVisible() => Guard("OnBecameVisible", static c => ((ScriptBehaviour)c).OnBecameVisible());
    internal void CallBecameInvisible() => Guard("OnBecameInvisible", static c => ((ScriptBehaviour)c).OnBecameInvisible());

    private static CancellationTokenSource CancelledSource()
    {
        var source = new CancellationTokenSource();
        source.Cancel();
        return source;
    }
}
