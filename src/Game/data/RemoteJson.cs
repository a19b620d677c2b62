using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Game.Data;

// Plain typed parsing: the data never chooses which record type is made.
public static class RemoteJson
{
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

    public static T? Populate<T>(string json, string key) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, OPTIONS);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"{nameof(RemoteJson)}.{nameof(Populate)}: an entry of remote '{key}' does not fit {typeof(T).Name} ({OneLine(e)}), it is skipped");
            return null;
        }
    }

    public static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();

    private static string OneLine(Exception e) => e.Message.ReplaceLineEndings(" ");

    // The remote client answers an absent key with "{}": no remote data, nothing to report.
    private static bool IsEmptyObject(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object && !root.EnumerateObject().Any();
}
