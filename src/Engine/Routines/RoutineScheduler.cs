/*
 * Keeps the started routines in start order and steps those whose wait is over, in three phases:
 * frame, fixed step and end of frame. Each phase run first raises PhaseSerial, which routines
 * record when they yield, so a wait begun during a run cannot end in it. Finished routines stay
 * listed until the end-of-frame phase removes them.
 */
using System.Collections;

namespace Quenthorn.Engine;

/// <summary>Resumes routines in their frame phases. A routine never resumes in the phase run it yielded in.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Coroutine> _routines = new();

    /// <summary>Counts phase runs; a wait only ends in a later run than the one it began in.</summary>
    internal static long PhaseSerial { get; private set; }

    public int Count => _routines.Count;

    public Coroutine Start(ScriptBehaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Error($"StartCoroutine: '{owner.name}' ({owner.GetType().Name}) is inactive; the routine was not started");
            coroutine.Finish();
            return coroutine;
        }
        owner.HasStartedRoutines = true;
        _routines.Add(coroutine);
        // The first stretch runs before Start returns, so the routine may already be done by then.
        coroutine.Step();
        return coroutine;
    }

    public void Stop(Coroutine routine) => routine.Finish();

    public void StopAll(ScriptBehaviour owner)
    {
        if (!owner.HasStartedRoutines) return;
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) r.Finish();
    }

    public void RunFramePhase()
    {
        PhaseSerial++;
        // Stepped code may start routines, which appends to the list and would break a foreach.
        // Appended ones are visited too, but their serial equals the current one, so they wait.
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && r.IsFrameWaitOver()) r.Step();
        }
    }

    public void RunFixedPhase() => RunPhase(Coroutine.WaitKind.FixedUpdate);

    public void RunEndOfFramePhase()
    {
        RunPhase(Coroutine.WaitKind.EndOfFrame);
        // Removal happens after the walk, so indices stay valid while routines are stepped.
        _routines.RemoveAll(r => r.IsDone);
    }

    private void RunPhase(Coroutine.WaitKind phase)
    {
        PhaseSerial++;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && r.IsPhaseWaitOver(phase)) r.Step();
        }
    }
}
