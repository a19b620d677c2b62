/*
 * Drives one routine from yield to yield and records what must happen before it may go on. Step
 * advances the enumerator on top of the stack, pushing yielded enumerators and popping ended ones,
 * until something else is yielded; SetWait then stores the wait. The scheduler asks
 * IsFrameWaitOver or IsPhaseWaitOver about that wait and calls Step again once it is over. The
 * routine is done when the stack runs empty, its code throws, or Finish is called from outside.
 */
using System.Collections;

namespace Quenthorn.Engine;

/// <summary>A running routine: a stack of enumerators (nested routines run inline) and what it waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new(2);

    internal Coroutine(ScriptBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public bool IsDone { get; private set; }

    internal ScriptBehaviour Owner { get; }
    internal WaitKind Wait { get; private set; }
    internal object? WaitTarget { get; private set; }
    internal double WaitUntilTime { get; private set; }
    internal int YieldFrame { get; private set; }
    internal long YieldSerial { get; private set; }

    /// <summary>
    /// Wait keeps its old value while WaitTarget becomes null, so IsDone has to be checked before
    /// IsFrameWaitOver, which would otherwise dereference the missing target.
    /// </summary>
    internal void Finish()
    {
        IsDone = true;
        _stack.Clear();
        WaitTarget = null;
    }

    /// <summary>Runs the routine until its next yield; nested enumerators start and end within the step.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            var top = _stack.Peek();
            if (!TryMoveNext(top, out bool yielded)) return;
            // A nested enumerator ended, so its parent goes on within this same step, without
            // losing a frame.
            if (!yielded) continue;
            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            SetWait(top.Current);
            return;
        }
    }

    /// <summary>Advances the top enumerator; false when the routine is over, <paramref name="yielded"/> false when a nested one ended.</summary>
    private bool TryMoveNext(IEnumerator top, out bool yielded)
    {
        yielded = false;
        try
        {
            yielded = top.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine in {Owner.GetType().Name} on '{Owner.name}' threw; the routine stops", e);
            Finish();
            return false;
        }
        // The routine may have stopped itself inside MoveNext. Finish has then emptied the stack,
        // so IsDone must be tested before the Pop, which would throw; a value yielded after such a
        // stop is ignored.
        if (yielded || IsDone) return !IsDone;
        _stack.Pop();
        if (_stack.Count > 0) return true;
        Finish();
        return false;
    }

    private void SetWait(object? yielded)
    {
        YieldFrame = Time.frameCount;
        // The frame number alone cannot tell apart several phase runs within one frame, such as
        // repeated fixed steps; the serial can.
        YieldSerial = RoutineScheduler.PhaseSerial;
        WaitTarget = yielded;
        switch (yielded)
        {
            case WaitForSeconds w:
                Wait = WaitKind.LevelTime;
                WaitUntilTime = Time.timeAsDouble + w.Seconds;
                break;
            case WaitForSecondsRealtime r:
                Wait = WaitKind.RealTime;
                WaitUntilTime = Time.realtimeSinceStartupAsDouble + r.waitTime;
                break;
            case WaitForFixedUpdate: Wait = WaitKind.FixedUpdate; break;
            case WaitForEndOfFrame: Wait = WaitKind.EndOfFrame; break;
            case CustomYieldInstruction: Wait = WaitKind.Custom; break;
            // If the awaited routine ends in the frame phase, a waiter later in the scheduler's
            // list resumes in that same pass, an earlier one in the next frame.
            case Coroutine: Wait = WaitKind.Routine; break;
            case AsyncOperation: Wait = WaitKind.Operation; break;
            // Null and any unrecognised value, such as a yielded number, wait one frame.
            default: Wait = WaitKind.NextFrame; break;
        }
    }

    /// <summary>Whether a frame-phase wait is over; fixed-step and end-of-frame waits are resumed by their phase.</summary>
    internal bool IsFrameWaitOver() => YieldSerial < RoutineScheduler.PhaseSerial && Wait switch
    {
        WaitKind.NextFrame => Time.frameCount > YieldFrame,
        WaitKind.LevelTime => Time.timeAsDouble >= WaitUntilTime && Time.frameCount > YieldFrame,
        WaitKind.RealTime => Time.realtimeSinceStartupAsDouble >= WaitUntilTime && Time.frameCount > YieldFrame,
        WaitKind.Custom => Time.frameCount > YieldFrame && !((CustomYieldInstruction)WaitTarget!).keepWaiting,
        WaitKind.Routine => ((Coroutine)WaitTarget!).IsDone && Time.frameCount > YieldFrame,
        WaitKind.Operation => ((AsyncOperation)WaitTarget!).isDone,
        _ => false,
    };

    /// <summary>Whether a fixed-step or end-of-frame wait yielded before the phase now running.</summary>
    internal bool IsPhaseWaitOver(WaitKind phase) => Wait == phase && YieldSerial < RoutineScheduler.PhaseSerial;

    internal enum WaitKind
    {
        NextFrame,
        LevelTime,
        RealTime,
        FixedUpdate,
        EndOfFrame,
        Custom,
        Routine,
        Operation,
    }
}
