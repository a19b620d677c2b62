/*
 * Converts one enum type to and from JSON for values and for map keys. Values may arrive as a
 * number or a name, and keys go through the same Parse as named values. Renaming a member
 * therefore breaks saved keys, while renumbering changes the meaning of saved values.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

/// <summary>Enum values are written as numbers and map keys as names; both forms are read back.</summary>
public sealed class NumberOrNameEnumConverter<T> : JsonConverter<T> where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return FromNumber(reader.GetInt64());
        return Parse(reader.GetString());
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt64(value));

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString());

    private static T Parse(string? text)
    {
        // Case must match, but digits in quotes are accepted too: "2" gives the value numbered 2.
        // Null or unknown text ends in the exception.
        if (Enum.TryParse(text, ignoreCase: false, out T value)) return value;
        throw new JsonException($"'{text}' is not a value of {typeof(T).Name}");
    }

    /// <summary>
    /// Does not check that the number belongs to a member, so an undefined one is kept as it is.
    /// </summary>
    private static T FromNumber(long number) => (T)Enum.ToObject(typeof(T), number);
}
