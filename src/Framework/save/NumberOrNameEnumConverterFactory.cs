/*
 * Builds a NumberOrNameEnumConverter for whichever enum type the serializer asks about, using
 * reflection because the type is known only at run time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenthorn.Framework.Save;

public sealed class NumberOrNameEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(NumberOrNameEnumConverter<>).MakeGenericType(typeToConvert))!;
}
