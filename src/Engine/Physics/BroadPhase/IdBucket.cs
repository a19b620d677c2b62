namespace Quenthorn.Engine;

/// <summary>
/// The ids filed in one grid bucket, in the order they were added. A struct in the bucket table, so a
/// query reaches the ids in one step instead of through a list object.
/// </summary>
internal struct IdBucket
{
    private int[]? _ids;
    private int _count;

    public readonly ReadOnlySpan<int> Ids => new(_ids, 0, _count);

    public void Add(int id)
    {
        if (_ids is null) _ids = new int[8];
        else if (_count == _ids.Length) Array.Resize(ref _ids, _count * 2);
        _ids[_count++] = id;
    }

    /// <summary>Removes the first occurrence and closes the gap, keeping the others in order.</summary>
    public void Remove(int id)
    {
        int index = Array.IndexOf(_ids!, id, 0, _count);
        if (index < 0) return;
        _count--;
        Array.Copy(_ids!, index + 1, _ids!, index, _count - index);
    }
}
