namespace Quenthorn.Engine;

/// <summary>
/// The switched-on renderers in the order they were switched on. Switching one off leaves a hole instead of
/// shifting the rest, and the holes are closed before the list is next read whole, so a crowd switching parts
/// on and off costs one pass a frame instead of one per switch.
/// </summary>
internal sealed class RendererList : IReadOnlyList<Renderer>
{
    private readonly List<Renderer?> _slots = new();
    private int _holes;

    /// <summary>The slots, holes included; a renderer added while they are walked comes after the count read before.</summary>
    public int SlotCount => _slots.Count;

    public int Count
    {
        get
        {
            CloseHoles();
            return _slots.Count;
        }
    }

    public Renderer this[int index]
    {
        get
        {
            CloseHoles();
            return _slots[index]!;
        }
    }

    /// <summary>The renderer in a slot, or null where one was switched off since the holes were last closed.</summary>
    public Renderer? SlotAt(int slot) => _slots[slot];

    public void Add(Renderer renderer)
    {
        renderer.ListSlot = _slots.Count;
        _slots.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        int slot = renderer.ListSlot;
        if (slot < 0 || slot >= _slots.Count || !ReferenceEquals(_slots[slot], renderer)) return;
        _slots[slot] = null;
        renderer.ListSlot = -1;
        _holes++;
    }

    /// <summary>Closes the holes, keeping the order; not while the slots are walked.</summary>
    public void CloseHoles()
    {
        if (_holes == 0) return;
        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            Renderer? renderer = _slots[i];
            if (renderer is null) continue;
            renderer.ListSlot = kept;
            _slots[kept++] = renderer;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
        _holes = 0;
    }

    public IEnumerator<Renderer> GetEnumerator()
    {
        CloseHoles();
        for (int i = 0; i < _slots.Count; i++) yield return _slots[i]!;
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
