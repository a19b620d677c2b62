using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

/// <summary>Writes a list of whole numbers as the default writing does ([1,2,3]), in one step: the default
/// one takes a nested step whose bookkeeping is allocated anew for each record saved.</summary>
public sealed class IntListConverter : JsonConverter<List<int>>
{
    public override List<int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected a list of whole numbers, found {reader.TokenType}");
        var list = new List<int>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int value))
                throw new JsonException($"Expected a whole number in a list, found {reader.TokenType}");
            list.Add(value);
        }
        return list;
    }

    public override void Write(Utf8JsonWriter writer, List<int> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (int number in value) writer.WriteNumberValue(number);
        writer.WriteEndArray();
    }
}
