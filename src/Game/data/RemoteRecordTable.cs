using System.Text.Json;

namespace Quenthorn.Game.Data;

// Remote overrides of one kind of designer record, by id. Entries are kept as JSON and turned into
// a record on first demand; that record is then shared by every caller of the same id.
public sealed class RemoteRecordTable<T> where T : class, new()
{
    private readonly string _key;
    private readonly Func<T, string?> _idOf;
    private readonly Func<T, T> _copy;
    private Dictionary<string, T>? _records;
    private Dictionary<string, string> _jsons = new();

    public RemoteRecordTable(string key, Func<T, string?> idOf, Func<T, T> copy)
    {
        _key = key;
        _idOf = idOf;
        _copy = copy;
    }

    public bool HasRemoteData => _records != null;

    public void Read(string? json)
    {
        if (string.IsNullOrEmpty(json)) return;
        _records = new Dictionary<string, T>();
        _jsons = new Dictionary<string, string>();
        foreach (JsonElement entry in RemoteJson.ReadObjects(json, _key))
            if (entry.TryGetProperty("Id", out JsonElement id))
                _jsons[RemoteJson.TextOf(id)] = entry.GetRawText();
    }

    public T Get(T defaultValues)
    {
        string? id = _idOf(defaultValues);
        if (_records == null || id == null) return _copy(defaultValues);
        if (_records.TryGetValue(id, out T? record)) return record;
        if (!_jsons.TryGetValue(id, out string? json)) return _copy(defaultValues);
        T? made = MakeChecked(id, json, defaultValues);
        if (made == null)
        {
            // Refused once, with its log line: later calls get the designer record without asking again.
            _jsons.Remove(id);
            return _copy(defaultValues);
        }
        _records[id] = made;
        return made;
    }

    // The entry is laid over the designer record: a field it leaves out keeps the designer's value.
    private T? MakeChecked(string id, string json, T designer)
    {
        T? made = RemoteJson.PopulateOver(designer, json, _key);
        if (made == null) return null;
        if (RemoteRecordCheck.BadNumber(made) is { } bad)
        {
            Log.Warning($"{nameof(RemoteRecordTable<T>)}: remote '{_key}' entry '{id}' has {bad}; the designer record is kept");
            return null;
        }
        using JsonDocument entry = JsonDocument.Parse(json);
        List<string> missing = RemoteRecordCheck.MissingMembers(typeof(T), entry.RootElement);
        if (missing.Count > 0)
            Log.Warning($"{nameof(RemoteRecordTable<T>)}: remote '{_key}' entry '{id}' leaves out {string.Join(", ", missing)}; they keep the designer's values");
        return made;
    }
}
