/*
 * NumberText adds the point that plain formatting leaves out, while NaN and the infinities, which
 * JSON numbers cannot express, go out as strings. Read accepts both forms.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

/// <summary>Writes floats in their shortest round-trip form, always with a decimal point (5 as 5.0).</summary>
public sealed class FloatWithPointConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? float.Parse(reader.GetString()!, CultureInfo.InvariantCulture)
            : reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // Written raw because the writer's own number method would put 5 without its ".0".
        writer.WriteRawValue(NumberText.WithPoint(value.ToString("R", CultureInfo.InvariantCulture)));
    }
}
