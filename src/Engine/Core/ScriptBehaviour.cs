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

    // Written out one by one: a delegate per call would allocate on every frame.
    internal void CallStart()
    {
        IsStarted = true; try { Start(); }
        catch (Exception e) { LogCallbackException("Start", e); }
    }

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

    internal void CallTriggerEnter(Collider other)
    {
        try { OnTriggerEnter(other); }
        catch (Exception e) { LogCallbackException("OnTriggerEnter", e); }
    }

    internal void CallTriggerStay(Collider other)
    {
        try { OnTriggerStay(other); }
        catch (Exception e) { LogCallbackException("OnTriggerStay", e); }
    }

    internal void CallTriggerExit(Collider other)
    {
        try { OnTriggerExit(other); }
        catch (Exception e) { LogCallbackException("OnTriggerExit", e); }
    }

    internal void CallCollisionEnter(Collision collision)
    {
        try { OnCollisionEnter(collision); }
        catch (Exception e) { LogCallbackException("OnCollisionEnter", e); }
    }

    internal void CallCollisionExit(Collision collision)
    {
        try { OnCollisionExit(collision); }
        catch (Exception e) { LogCallbackException("OnCollisionExit", e); }
    }

    internal void CallApplicationFocus(bool hasFocus)
    {
        try { OnApplicationFocus(hasFocus); }
        catch (Exception e) { LogCallbackException("OnApplicationFocus", e); }
    }

    internal void CallApplicationPause(bool paused)
    {
        try { OnApplicationPause(paused); }
        catch (Exception e) { LogCallbackException("OnApplicationPause", e); }
    }

    internal void CallApplicationQuit()
    {
        try { OnApplicationQuit(); }
        catch (Exception e) { LogCallbackException("OnApplicationQuit", e); }
    }

    internal void CallBecameVisible()
    {
        try { OnBecameVisible(); }
        catch (Exception e) { LogCallbackException("OnBecameVisible", e); }
    }

    internal void CallBecameInvisible()
    {
        try { OnBecameInvisible(); }
        catch (Exception e) { LogCallbackException("OnBecameInvisible", e); }
    }

    private static CancellationTokenSource CancelledSource()
    {
        var source = new CancellationTokenSource();
        source.Cancel();
        return source;
    }
}
