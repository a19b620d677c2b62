namespace Quenthorn.Engine;

/// <summary>
/// Marks indices as visited for one pass of a search; a new pass forgets every mark at once, without
/// clearing the array.
/// </summary>
internal sealed class VisitMarks
{
    private int[] _passes;
    private int _pass;

    public VisitMarks(int capacity = 0) => _passes = new int[capacity];

    public void EnsureCapacity(int count)
    {
        if (_passes.Length < count) Array.Resize(ref _passes, count);
    }

    public void BeginPass()
    {
        // At the wrap the array is cleared once, so no old mark matches a reused pass number.
        if (++_pass == int.MaxValue)
        {
            Array.Clear(_passes);
            _pass = 1;
        }
    }

    public bool IsMarked(int index) => _passes[index] == _pass;

    /// <summary>Marks the index; false when it was marked already in this pass.</summary>
    public bool Mark(int index)
    {
        if (_passes[index] == _pass) return false;
        _passes[index] = _pass;
        return true;
    }
}
