namespace Quenthorn.Engine;

/// <summary>
/// The scripting base. Awake runs once when the object is first active; OnEnable on every activation;
/// Start once before the first Update; OnDisable and OnDestroy in reverse. Destroy is deferred to frame end.
/// </summary>
public abstract class ScriptBehaviour : Behaviour
{
    private CancellationTokenSource? _destroyCancellation;

    // Where this behaviour sits in each per-frame list; the lists keep these.
    private int _fixedUpdateSlot;
    private int _updateSlot;
    private int _lateUpdateSlot;

    internal bool IsStarted { get; private set; }
    /// <summary>Whether the per-frame calls reach it: started, and enabled on an active object.</summary>
    internal bool IsFrameCallDue => IsStarted && IsEnabledState;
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

    // The per-frame lists learn of the change before the callback, so a throwing OnEnable cannot leave them behind.
    internal override void EnableCore()
    {
        World.Current.Lifecycle.FrameCallDueChanged(this);
        OnEnable();
        if (!IsStarted) World.Current.Lifecycle.QueueStart(this);
    }

    internal override void DisableCore()
    {
        World.Current.Lifecycle.FrameCallDueChanged(this);
        OnDisable();
    }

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
        World.Current.Lifecycle.FrameCallDueChanged(this);
        Guard("Start", static c => ((ScriptBehaviour)c).Start());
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

    // The passes over the per-frame lists; the list's loop guards the calls.
    internal static void RunFixedUpdates(DispatchList list) => list.Run<FixedUpdateCall>();
    internal static void RunUpdates(DispatchList list) => list.Run<UpdateCall>();
    internal static void RunLateUpdates(DispatchList list) => list.Run<LateUpdateCall>();

    internal ref int SlotIn(PerFrameCalls call)
    {
        if (call == PerFrameCalls.FixedUpdate) return ref _fixedUpdateSlot;
        if (call == PerFrameCalls.Update) return ref _updateSlot;
        return ref _lateUpdateSlot;
    }

    private static CancellationTokenSource CancelledSource()
    {
        var source = new CancellationTokenSource();
        source.Cancel();
        return source;
    }

    private readonly struct FixedUpdateCall : IFrameCall
    {
        public static string Name => "FixedUpdate";
        public static void Invoke(ScriptBehaviour behaviour) => behaviour.FixedUpdate();
    }

    private readonly struct UpdateCall : IFrameCall
    {
        public static string Name => "Update";
        public static void Invoke(ScriptBehaviour behaviour) => behaviour.Update();
    }

    private readonly struct LateUpdateCall : IFrameCall
    {
        public static string Name => "LateUpdate";
        public static void Invoke(ScriptBehaviour behaviour) => behaviour.LateUpdate();
    }
}
