/*
 * Keeps a binary tree in two parallel arrays, the children of slot i at 2i+1 and 2i+2, so Push and
 * Pop each walk a single branch and must move cell and priority together.
 */
namespace Quenthorn.Engine;

/// <summary>A binary min-heap of cell indices by priority; duplicates are allowed and skipped by the caller.</summary>
internal sealed class CellHeap
{
    private int[] _cells = new int[256];
    private float[] _priorities = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float priority)
    {
        if (Count == _cells.Length)
        {
            Array.Resize(ref _cells, Count * 2);
            Array.Resize(ref _priorities, Count * 2);
        }
        int i = Count++;
        // Larger parents slide down into the gap; the new entry is written once, where the gap
        // stops.
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_priorities[parent] <= priority) break;
            _cells[i] = _cells[parent];
            _priorities[i] = _priorities[parent];
            i = parent;
        }
        _cells[i] = cell;
        _priorities[i] = priority;
    }

    public int Pop()
    {
        int top = _cells[0];
        // Callers check Count first: on an empty heap this index is -1 and throws.
        int lastCell = _cells[--Count];
        float last = _priorities[Count];
        int i = 0;
        while (true)
        {
            int child = i * 2 + 1;
            if (child >= Count) break;
            // With Count 2, slot 2 is stale, so the bound check must come first.
            if (child + 1 < Count && _priorities[child + 1] < _priorities[child]) child++;
            if (_priorities[child] >= last) break;
            _cells[i] = _cells[child];
            _priorities[i] = _priorities[child];
            i = child;
        }
        _cells[i] = lastCell;
        _priorities[i] = last;
        return top;
    }
}
