namespace Quenthorn.Engine;

/// <summary>
/// The scripting base. A frame runs: input and focus, the fixed steps (FixedUpdate, physics and its contacts),
/// Start, Update, coroutines, LateUpdate, scene loads, visibility, drawing, then the frame's destroys.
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

    /// <summary>Once, the first time its object is active, before OnEnable.</summary>
    protected virtual void Awake() { }
    /// <summary>Each time it becomes enabled on an active object, right after Awake the first time; before Start.</summary>
    protected virtual void OnEnable() { }
    /// <summary>Once, at the first start phase after it was first enabled (each frame's, after the FixedUpdates), before its first Update.</summary>
    protected virtual void Start() { }
    /// <summary>Each fixed step (zero or more a frame, before the frame's Starts and Updates), before physics moves and reports contacts.</summary>
    protected virtual void FixedUpdate() { }
    /// <summary>Once a frame while enabled, after the Starts and before the coroutines resume.</summary>
    protected virtual void Update() { }
    /// <summary>Once a frame while enabled, after every Update, the coroutines and the modules' frame step, before drawing.</summary>
    protected virtual void LateUpdate() { }
    /// <summary>Each time it stops being enabled or its object goes inactive, and before OnDestroy.</summary>
    protected virtual void OnDisable() { }
    /// <summary>Once, after OnDisable, when it or its object is destroyed (Destroy takes effect at frame end, after drawing), if it ever woke.</summary>
    protected virtual void OnDestroy() { }
    /// <summary>In the fixed step a trigger pair first touches, after physics moved the bodies.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
    /// <summary>In each later fixed step a trigger pair still touches, after physics moved the bodies.</summary>
    protected virtual void OnTriggerStay(Collider other) { }
    /// <summary>In the fixed step a trigger pair stops touching, after physics moved the bodies.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
    /// <summary>In the fixed step two solid colliders first touch, after the solver pushed them apart.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>In the fixed step two solid colliders stop touching.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }
    /// <summary>On every awake behaviour when the window gains or loses focus, at the start of a frame before its input is used.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>On every awake behaviour when the platform suspends or resumes the program (the desktop host never does).</summary>
    protected virtual void OnApplicationPause(bool paused) { }
    /// <summary>On every awake behaviour once, when the program is about to quit, after the last frame.</summary>
    protected virtual void OnApplicationQuit() { }
    /// <summary>Just before drawing, when one of its object's renderers comes into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }
    /// <summary>Just before drawing, when one of its object's renderers leaves every camera's view or is switched off.</summary>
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
