using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

/// <summary>Writes floating-point numbers in their shortest round-trip form, always with a decimal
/// point (5 as 5.0); non-finite values as text.</summary>
public sealed class FloatingPointConverter<T> : JsonConverter<T> where T : struct, IBinaryFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Text is accepted for the named values ("NaN", "Infinity") this converter writes.
        if (reader.TokenType == JsonTokenType.String)
        {
            if (T.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out T value)) return value;
            throw new JsonException($"'{reader.GetString()}' is not a number");
        }
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"Expected a number, found {reader.TokenType}");
        return T.Parse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    // Formatted on the stack: a save written every few seconds makes no garbage for its numbers.
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        Span<char> text = stackalloc char[64];
        if (!value.TryFormat(text, out int length, "R", CultureInfo.InvariantCulture))
            throw new JsonException($"{typeof(T).Name} value too long to write");
        if (!T.IsFinite(value))
        {
            writer.WriteStringValue(text[..length]);
            return;
        }
        Span<char> withPoint = stackalloc char[66];
        writer.WriteRawValue(withPoint[..NumberText.WithPoint(text[..length], withPoint)]);
    }
}
