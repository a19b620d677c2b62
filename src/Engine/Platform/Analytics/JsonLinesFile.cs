using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>One analytics channel's record: a JSON object per line, appended to a file in the data folder.</summary>
internal sealed class JsonLinesFile
{
    // No byte-order mark: each line must parse as JSON on its own, the first one too.
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    // The lines are read by people and tools, never put into a web page: keep '+', '<' and accents as they are.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private bool _failureLogged;

    public JsonLinesFile(string dataFolder, string channel) =>
        _path = Path.Combine(dataFolder, "analytics", channel + ".jsonl");

    public void Append(string call, Action<Utf8JsonWriter> writeFields)
    {
        var line = Format(call, writeFields);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.AppendAllText(_path, line + "\n", Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            Log.Warning($"{nameof(JsonLinesFile)}.{nameof(Append)}: cannot write '{_path}', dropping analytics lines until it can", e);
        }
    }

    /// <summary>Writes a value of any kind: numbers, texts and truth values as themselves, the rest as text.</summary>
    public static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value)); break;
            case ulong big: writer.WriteNumberValue(big); break;
            case decimal money: writer.WriteNumberValue(money); break;
            case float single when float.IsFinite(single): writer.WriteNumberValue(single); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            case Enum named: writer.WriteNumberValue(Convert.ToInt64(named)); break;
            default: writer.WriteStringValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    public static void WriteMap(Utf8JsonWriter writer, string name, IEnumerable<KeyValuePair<string, object?>>? values)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values ?? [])
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    private static string Format(string call, Action<Utf8JsonWriter> writeFields)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("time", DeviceClock.UtcNow.ToString("O"));
            writer.WriteString("call", call);
            writeFields(writer);
            writer.WriteEndObject();
        }
        return Utf8.GetString(buffer.ToArray());
    }
}
