using System.Text.Json.Serialization.Metadata;

namespace Quenthorn.Framework.Save;

/// <summary>The saved form of every record at one moment, to put them back after changes that failed halfway.
/// Owners keep their record objects, so a record is put back member by member, not replaced.</summary>
internal sealed class SaveRecordSnapshot
{
    private readonly Dictionary<string, string> _jsonById = new();

    public static SaveRecordSnapshot Take(Dictionary<string, SaveFile> files)
    {
        var snapshot = new SaveRecordSnapshot();
        foreach (var (id, file) in files)
            if (SaveJson.TrySerialize(file.obj, out string json, out _)) snapshot._jsonById.Add(id, json);
        return snapshot;
    }

    public void Restore(Dictionary<string, SaveFile> files)
    {
        foreach (var (id, json) in _jsonById)
        {
            object record = files[id].obj;
            if (SaveJson.TrySerialize(record, out string now, out _) && now == json) continue;
            object? saved = SaveJson.Deserialize(json, record.GetType());
            if (saved != null) CopyMembers(saved, record);
        }
    }

    // The members the save form holds, through the serializer's own view of the type.
    private static void CopyMembers(object from, object to)
    {
        JsonTypeInfo type = SaveJson.TypeInfo(to.GetType());
        foreach (JsonPropertyInfo member in type.Properties)
            if (member.Get != null && member.Set != null) member.Set(to, member.Get(from));
    }
}
