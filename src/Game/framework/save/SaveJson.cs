using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenthorn.Framework.Save;

/// <summary>The one JSON form of save records: public fields and properties, enums as numbers,
/// enum map keys as names, floats always with a decimal point, no type names.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions _options = CreateOptions();

    public static string Serialize(object record) => JsonSerializer.Serialize(record, record.GetType(), _options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            // Plain text stays readable in the decoded file; it is never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.Converters.Add(new FloatingPointConverter<float>());
        options.Converters.Add(new FloatingPointConverter<double>());
        options.Converters.Add(new NumberOrNameEnumConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
