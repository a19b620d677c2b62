namespace Quenthorn.Engine;

/// <summary>
/// The behaviours that get one per-frame call, in the order they woke, each entry with a flag for whether the
/// call is due (started and enabled). The behaviours' start, enable and disable keep the flags in step, so a
/// pass reads one array in a row and touches only the behaviours it calls.
/// </summary>
internal sealed class DispatchList
{
    private readonly PerFrameCalls _call;
    private Entry[] _entries = new Entry[16];
    private int _count;

    public DispatchList(PerFrameCalls call) => _call = call;

    public void Add(ScriptBehaviour behaviour)
    {
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        _entries[_count] = new Entry { Behaviour = behaviour, IsDue = behaviour.IsFrameCallDue };
        behaviour.SlotIn(_call) = _count;
        _count++;
    }

    /// <summary>Re-reads the behaviour's due flag; one not in this list is left alone.</summary>
    public void Refresh(ScriptBehaviour behaviour)
    {
        int slot = behaviour.SlotIn(_call);
        // Checked against the entry: the slot of a behaviour of another list or an earlier world points elsewhere.
        if (slot < _count && ReferenceEquals(_entries[slot].Behaviour, behaviour)) _entries[slot].IsDue = behaviour.IsFrameCallDue;
    }

    /// <summary>
    /// Calls the due entries in order. The guard wraps the loop rather than each call, which keeps the loop
    /// tight; a throwing callback is logged and the loop goes on after it. Indexed, since a call may add behaviours.
    /// </summary>
    public void Run<TCall>() where TCall : struct, IFrameCall
    {
        int slot = 0;
        while (slot < _count)
        {
            try
            {
                for (; slot < _count; slot++)
                {
                    Entry entry = _entries[slot];
                    if (entry.IsDue) TCall.Invoke(entry.Behaviour);
                }
            }
            catch (Exception e)
            {
                _entries[slot].Behaviour.LogCallbackException(TCall.Name, e);
                slot++;
            }
        }
    }

    /// <summary>Drops destroyed behaviours; the rest keep their order and learn their new slots.</summary>
    public void RemoveDestroyed()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            Entry entry = _entries[i];
            if (entry.Behaviour.IsDestroyed) continue;
            _entries[kept] = entry;
            entry.Behaviour.SlotIn(_call) = kept;
            kept++;
        }
        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
    }

    private struct Entry
    {
        public ScriptBehaviour Behaviour;
        public bool IsDue;
    }
}
