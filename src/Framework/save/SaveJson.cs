using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenthorn.Framework.Save;

/// <summary>The one JSON form of save records: public fields and properties, enums as numbers,
/// enum map keys as names, floats always with a decimal point, no type names.</summary>
public static class SaveJson
{
    // Plain text stays readable in the decoded file; it is never embedded in HTML.
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonSerializerOptions _options = CreateOptions();

    public static string Serialize(object record) => JsonSerializer.Serialize(record, record.GetType(), _options);

    /// <summary>The same JSON as <see cref="Serialize(object)"/>, as UTF-8 into the caller's writer.</summary>
    public static void Serialize(Utf8JsonWriter writer, object record) =>
        JsonSerializer.Serialize(writer, record, record.GetType(), _options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);

    public static object? Deserialize(string json, Type type) => JsonSerializer.Deserialize(json, type, _options);

    /// <summary>False, with what was thrown, when the record's members throw while being read.</summary>
    public static bool TrySerialize(object record, out string json, out Exception? failure)
    {
        try
        {
            json = Serialize(record);
            failure = null;
            return true;
        }
        catch (Exception e)
        {
            json = "";
            failure = e;
            return false;
        }
    }

    /// <summary>Builds the JSON form of these record types on another thread while the window opens, so the
    /// first frames find it made instead of making it themselves. A type left out is only made later.</summary>
    public static Task PrepareInBackground(IReadOnlyList<Type> recordTypes) => Task.Run(() =>
    {
        foreach (Type type in recordTypes) Prepare(type);
    });

    // One read, one write and one check of a throwaway record build everything a load, a save and the check
    // after a load use (a first enumeration or date check takes milliseconds); whatever fails here fails
    // again, and is reported, when the record is really loaded.
    private static void Prepare(Type type)
    {
        try
        {
            object? record = Deserialize("{}", type);
            if (record == null) return;
            Serialize(record);
            if (record is ICheckedOnLoad checkedRecord)
                checkedRecord.CheckValues(new SavedValueCheck(type.Name, SavedTime.EARLIEST_SOUND_UTC, _ => { }));
        }
        catch (Exception)
        {
        }
    }

    internal static JsonTypeInfo TypeInfo(Type type) => _options.GetTypeInfo(type);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            Encoder = Encoder,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.Converters.Add(new FloatingPointConverter<float>());
        options.Converters.Add(new FloatingPointConverter<double>());
        options.Converters.Add(new NumberOrNameEnumConverterFactory());
        options.Converters.Add(new IntListConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
