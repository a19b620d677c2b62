using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>One analytics channel's record: a JSON object per line, appended to a file in the data folder.</summary>
internal sealed class JsonLinesFile : IDisposable
{
    // The lines are read by people and tools, never put into a web page: keep '+', '<' and accents as they are.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly string _directory;
    // Reused by every line, so an event written once a minute makes no garbage once they have grown.
    private readonly ArrayBufferWriter<byte> _line = new(1024);
    private readonly Utf8JsonWriter _writer;
    // Kept open from the first line on: opening the file for each line would make a handle each time.
    private SafeFileHandle? _file;
    private bool _failureLogged;

    public JsonLinesFile(string dataFolder, string channel)
    {
        _directory = Path.Combine(dataFolder, "analytics");
        _path = Path.Combine(_directory, channel + ".jsonl");
        _writer = new Utf8JsonWriter(_line, WriterOptions);
    }

    public void Append(string call, Action<Utf8JsonWriter> writeFields) =>
        Append(call, writeFields, static (writer, write) => write(writer));

    /// <summary>Appends a line whose fields <paramref name="writeFields"/> writes from <paramref name="fields"/>;
    /// with a static lambda nothing is allocated for the call.</summary>
    public void Append<TFields>(string call, TFields fields, Action<Utf8JsonWriter, TFields> writeFields)
        where TFields : allows ref struct
    {
        lock (_line)
        {
            Format(call, fields, writeFields);
            try
            {
                WriteLine();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Opened again at the next line, which may find the disk writable again.
                CloseFile();
                if (_failureLogged) return;
                _failureLogged = true;
                Log.Warning($"{nameof(JsonLinesFile)}.{nameof(Append)}: cannot write '{_path}', dropping analytics lines until it can", e);
            }
        }
    }

    public void Dispose()
    {
        lock (_line) CloseFile();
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
            case double number: WriteNumber(writer, number); break;
            case Enum named: writer.WriteNumberValue(Convert.ToInt64(named)); break;
            default: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>A finite number as a number; JSON has none for NaN and the infinities, so those go as text.</summary>
    public static void WriteNumber(Utf8JsonWriter writer, double number)
    {
        if (double.IsFinite(number)) writer.WriteNumberValue(number);
        else writer.WriteStringValue(number.ToString(CultureInfo.InvariantCulture));
    }

    public static void WriteMap(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object?>? values)
    {
        writer.WriteStartObject(name);
        // The plain map's own enumerator is a struct; walking it through the interface would box one.
        if (values is Dictionary<string, object?> map)
            foreach (var (key, value) in map) WriteEntry(writer, key, value);
        else if (values != null)
            foreach (var (key, value) in values) WriteEntry(writer, key, value);
        writer.WriteEndObject();
    }

    private static void WriteEntry(Utf8JsonWriter writer, string key, object? value)
    {
        writer.WritePropertyName(key);
        WriteValue(writer, value);
    }

    // The line and its line break in one write, at the end of the file: no byte-order mark, so each line
    // parses as JSON on its own, the first one too.
    private void WriteLine()
    {
        _file ??= OpenFile();
        RandomAccess.Write(_file, _line.WrittenSpan, RandomAccess.GetLength(_file));
    }

    private SafeFileHandle OpenFile()
    {
        try
        {
            return File.OpenHandle(_path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(_directory);
            return File.OpenHandle(_path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);
        }
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Format<TFields>(string call, TFields fields, Action<Utf8JsonWriter, TFields> writeFields)
        where TFields : allows ref struct
    {
        _line.ResetWrittenCount();
        _writer.Reset(_line);
        Span<char> time = stackalloc char[40];
        DeviceClock.UtcNow.TryFormat(time, out int timeLength, "O", CultureInfo.InvariantCulture);
        _writer.WriteStartObject();
        _writer.WriteString("time", time[..timeLength]);
        _writer.WriteString("call", call);
        writeFields(_writer, fields);
        _writer.WriteEndObject();
        _writer.Flush();
        _line.Write("\n"u8);
    }
}
