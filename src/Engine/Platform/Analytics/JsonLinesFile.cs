using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>One analytics channel's record: a JSON object per line, appended to a file in the data folder.</summary>
internal sealed class JsonLinesFile
{
    // The lines are read by people and tools, never put into a web page: keep '+', '<' and accents as they are.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly string _directory;
    // Reused by every line, so an event written once a minute makes no garbage once they have grown.
    private readonly ArrayBufferWriter<byte> _line = new(1024);
    private readonly Utf8JsonWriter _writer;
    private bool _failureLogged;

    public JsonLinesFile(string dataFolder, string channel)
    {
        _directory = Path.Combine(dataFolder, "analytics");
        _path = Path.Combine(_directory, channel + ".jsonl");
        _writer = new Utf8JsonWriter(_line, WriterOptions);
    }

    public void Append(string call, Action<Utf8JsonWriter> writeFields)
    {
        lock (_line)
        {
            Format(call, writeFields);
            try
            {
                WriteLine();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (_failureLogged) return;
                _failureLogged = true;
                Log.Warning($"{nameof(JsonLinesFile)}.{nameof(Append)}: cannot write '{_path}', dropping analytics lines until it can", e);
            }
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

    // The line and its line break in one write, at the end of the file: no byte-order mark, so each line
    // parses as JSON on its own, the first one too.
    private void WriteLine()
    {
        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(_directory);
            file = File.OpenHandle(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }
        using (file) RandomAccess.Write(file, _line.WrittenSpan, RandomAccess.GetLength(file));
    }

    private void Format(string call, Action<Utf8JsonWriter> writeFields)
    {
        _line.ResetWrittenCount();
        _writer.Reset(_line);
        Span<char> time = stackalloc char[40];
        DeviceClock.UtcNow.TryFormat(time, out int timeLength, "O", CultureInfo.InvariantCulture);
        _writer.WriteStartObject();
        _writer.WriteString("time", time[..timeLength]);
        _writer.WriteString("call", call);
        writeFields(_writer);
        _writer.WriteEndObject();
        _writer.Flush();
        _line.Write("\n"u8);
    }
}
