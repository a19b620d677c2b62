/*
 * Components arrive through Created or ActiveChanged and are activated at once, or queued while a
 * build is open. Activation delivers Awake and then enable; a waking script calls Track to join
 * the per-frame lists its type needs, and an enabled one that has not started queues for
 * RunStarts. The per-frame passes then walk the dispatch lists, whose due flags
 * FrameCallDueChanged keeps current. Destroyed behaviours stay listed until NoteDestroyed has been
 * called and Compact runs.
 */
namespace Quenthorn.Engine;

/// <summary>
/// Delivers Awake, OnEnable, Start, OnDisable and the per-frame calls. While a scene or template is being
/// built, new components wait and are woken together when the outermost build ends.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<ScriptBehaviour> _behaviours = new();
    // The behaviours whose type overrides each per-frame call, in the order they woke.
    private readonly DispatchList _fixedUpdaters = new(PerFrameCalls.FixedUpdate);
    private readonly DispatchList _updaters = new(PerFrameCalls.Update);
    private readonly DispatchList _lateUpdaters = new(PerFrameCalls.LateUpdate);
    private readonly List<ScriptBehaviour> _pendingStart = new();
    /// <summary>
    /// Reused by each RunStarts, so that a start phase needs no new list.
    /// </summary>
    private readonly List<ScriptBehaviour> _startBatch = new();
    private readonly List<Component> _pendingAwake = new();
    private int _buildDepth;
    private bool _hasDestroyed;

    public bool IsBuilding => _buildDepth > 0;

    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        // Only the outermost build wakes the queue: with two builds open the inner end leaves
        // depth 1 and returns, and the outer reaches 0.
        if (--_buildDepth > 0) return;
        // Indexed, since an Awake may run another build, which appends to this list and empties
        // it.
        for (int i = 0; i < _pendingAwake.Count; i++) Activate(_pendingAwake[i]);
        _pendingAwake.Clear();
    }

    public void Created(Component component)
    {
        if (IsBuilding) _pendingAwake.Add(component);
        else Activate(component);
    }

    public void Track(ScriptBehaviour behaviour)
    {
        _behaviours.Add(behaviour);
        PerFrameCalls calls = PerFrameCallsOf.Type(behaviour.GetType());
        if ((calls & PerFrameCalls.FixedUpdate) != 0) _fixedUpdaters.Add(behaviour);
        if ((calls & PerFrameCalls.Update) != 0) _updaters.Add(behaviour);
        if ((calls & PerFrameCalls.LateUpdate) != 0) _lateUpdaters.Add(behaviour);
    }

    public void FrameCallDueChanged(ScriptBehaviour behaviour)
    {
        _fixedUpdaters.Refresh(behaviour);
        _updaters.Refresh(behaviour);
        _lateUpdaters.Refresh(behaviour);
    }

    public void QueueStart(ScriptBehaviour behaviour) => _pendingStart.Add(behaviour);

    /// <summary>Brings a component's delivered state in line with whether it should be running.</summary>
    public void Refresh(Component component)
    {
        if (component.ShouldBeEnabled) component.DeliverEnable();
        else component.DeliverDisable();
    }

    public void ActiveChanged(GameObject go, bool active)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!active) Deactivate(c);
            else if (IsBuilding && !c.IsAwake) _pendingAwake.Add(c);
            else Activate(c);
        }
    }

    public void NoteDestroyed() => _hasDestroyed = true;

    public void RunStarts()
    {
        // Works on a copy, so a behaviour enabled by a Start waits for the next call. One enabled
        // twice before starting is queued twice, and IsStarted stops the second. One disabled by
        // now is dropped here and queued again by its next enable.
        _startBatch.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var b in _startBatch)
            if (!b.IsStarted && b.isActiveAndEnabled) b.CallStart();
        _startBatch.Clear();
    }

    public void RunFixedUpdates() => ScriptBehaviour.RunFixedUpdates(_fixedUpdaters);
    public void RunUpdates() => ScriptBehaviour.RunUpdates(_updaters);
    public void RunLateUpdates() => ScriptBehaviour.RunLateUpdates(_lateUpdaters);

    /// <summary>Calls every live behaviour, for application-wide notices (focus, pause, quit).</summary>
    public void ForEachAwake<TArg>(Action<ScriptBehaviour, TArg> call, TArg argument)
    {
        for (int i = 0; i < _behaviours.Count; i++)
            if (!_behaviours[i].IsDestroyed && _behaviours[i].gameObject.activeInHierarchy) call(_behaviours[i], argument);
    }

    public void Compact()
    {
        // Skips the sweeps over all lists when nothing was destroyed since the last one.
        if (!_hasDestroyed) return;
        _behaviours.RemoveAll(Destroyed);
        _fixedUpdaters.RemoveDestroyed();
        _updaters.RemoveDestroyed();
        _lateUpdaters.RemoveDestroyed();
        _pendingStart.RemoveAll(Destroyed);
        _hasDestroyed = false;
    }

    private static readonly Predicate<ScriptBehaviour> Destroyed = static b => b.IsDestroyed;

    private void Activate(Component c)
    {
        // A component on an inactive object stays asleep until ActiveChanged brings it back here.
        if (c.IsDestroyed || !c.gameObject.activeInHierarchy) return;
        c.DeliverAwake();
        // Read after Awake has run, so a change made there to whether it should be enabled counts.
        if (c.ShouldBeEnabled) c.DeliverEnable();
    }

    /// <summary>OnDisable, and the end of the component's routines: what leaving the running set means.</summary>
    public static void Deactivate(Component c)
    {
        c.DeliverDisable();
        if (c is ScriptBehaviour script) World.Current.Routines.StopAll(script);
    }
}
