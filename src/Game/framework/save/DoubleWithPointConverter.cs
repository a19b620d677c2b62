/*
 * Writes finite doubles in round-trip form with a decimal point, so 5 becomes 5.0, and reads them
 * back from numbers or strings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

public sealed class DoubleWithPointConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? double.Parse(reader.GetString()!, CultureInfo.InvariantCulture)
            : reader.GetDouble();

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        // JSON has no number for NaN or the infinities, so they go out as strings, which Read
        // parses.
        if (!double.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        writer.WriteRawValue(NumberText.WithPoint(value.ToString("R", CultureInfo.InvariantCulture)));
    }
}
