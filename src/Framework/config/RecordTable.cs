namespace Quenthorn.Framework.Config;

/// <summary>Private copies of an editor array keyed by each record's id, built on first use in array
/// order; an empty array leaves the table empty and the next access tries again.</summary>
public sealed class RecordTable<TId, TRecord> where TId : notnull where TRecord : ScriptableRecord
{
    private readonly Dictionary<TId, TRecord> _instances = new();
    private readonly Func<TRecord?[]?> _source;
    private readonly Func<TRecord, TId> _idOf;

    public RecordTable(Func<TRecord?[]?> source, Func<TRecord, TId> idOf)
    {
        _source = source;
        _idOf = idOf;
    }

    public Dictionary<TId, TRecord> Map
    {
        get
        {
            if (_instances.Count == 0) Fill();
            return _instances;
        }
    }

    // Ids are meant to be unique; should a designer list one twice, the first record is kept.
    private void Fill()
    {
        foreach (TRecord? record in _source() ?? [])
        {
            if (record == null) continue;
            var copy = (TRecord)record.Clone();
            _instances.TryAdd(_idOf(copy), copy);
        }
    }
}
