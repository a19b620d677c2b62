/*
 * Turns remote JSON text into typed records, with a log warning in place of an exception when the
 * text does not parse or fit. ReadObjects splits a table into its object entries; Populate makes a
 * record from one entry alone and PopulateOver from an entry laid over a base record, both through
 * Fitted, which turns a failed conversion into null.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quenthorn.Game.Data;

// Plain typed parsing: the data never chooses which record type is made.
public static class RemoteJson
{
    /// <summary>
    /// IncludeFields is needed because records such as CharacterStatsScriptable keep their values
    /// in public fields, which the serializer skips by default. Numbers may come as quoted text,
    /// and enums by name.
    /// </summary>
    private static readonly JsonSerializerOptions OPTIONS = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
    };

    public static List<JsonElement> ReadObjects(string json, string key)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            JsonElement root = document.RootElement;
            if (IsEmptyObject(root))
                return new List<JsonElement>();
            if (root.ValueKind != JsonValueKind.Array)
            {
                Log.Warning($"{nameof(RemoteJson)}.{nameof(ReadObjects)}: remote '{key}' is not an array, designer data is used");
                return new List<JsonElement>();
            }
            // The elements are cloned because disposing the document on return would invalidate
            // them, and ToList runs the query before that. Array items that are not objects are
            // dropped without a log line.
            return root.EnumerateArray()
                .Where(e => e.ValueKind == JsonValueKind.Object)
                .Select(e => e.Clone())
                .ToList();
        }
        catch (JsonException e)
        {
            Log.Warning($"{nameof(RemoteJson)}.{nameof(ReadObjects)}: remote '{key}' is not JSON ({OneLine(e)}), designer data is used");
            return new List<JsonElement>();
        }
    }

    public static T? Populate<T>(string json, string key) where T : class =>
        Fitted(key, () => JsonSerializer.Deserialize<T>(json, OPTIONS));

    /// <summary>A new record: <paramref name="baseRecord"/>'s values with those <paramref name="json"/> names
    /// (matched without regard to case) put over them; null, with a log line, when the entry does not fit.</summary>
    public static T? PopulateOver<T>(T baseRecord, string json, string key) where T : class =>
        Fitted(key, () =>
        {
            JsonObject merged = JsonSerializer.SerializeToNode(baseRecord, OPTIONS)!.AsObject();
            foreach ((string name, JsonNode? value) in JsonNode.Parse(json)!.AsObject())
            {
                // An entry that spells maxHP as maxhp must first remove the base's maxHP, or both
                // would stand in the merged object. ToList is needed because the loop removes from
                // the object it searches.
                foreach (string same in merged.Select(p => p.Key).Where(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase)).ToList())
                    merged.Remove(same);
                // A node can have just one parent, so the value is cloned out of the parsed entry.
                // An explicit null stays null, which makes a number field fail to convert and the
                // entry be skipped.
                merged[name] = value?.DeepClone();
            }
            return merged.Deserialize<T>(OPTIONS);
        });

    private static T? Fitted<T>(string key, Func<T?> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"{nameof(RemoteJson)}.{nameof(Populate)}: an entry of remote '{key}' does not fit {typeof(T).Name} ({OneLine(e)}), it is skipped");
            return null;
        }
    }

    /// <summary>
    /// Lets an id be written as text or as a number: "7" and 7 both give 7.
    /// </summary>
    public static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();

    private static string OneLine(Exception e) => e.Message.ReplaceLineEndings(" ");

    // The remote client answers an absent key with "{}": no remote data, nothing to report.
    private static bool IsEmptyObject(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object && !root.EnumerateObject().Any();
}
