namespace Quenthorn.Engine;

/// <summary>The engine's log: levels, console and file output, and a hook that sees every entry.
/// Writing the log never throws: a log file that cannot be written (a full disk) is dropped, said so
/// once on the console, and every later entry goes to the console.</summary>
public static class Log
{
    private static readonly object _gate = new();
    private static StreamWriter? _file;
    private static string _filePath = "";
    private static bool _hasFileFailed;

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Every entry at or above <see cref="MinimumLevel"/>; tests capture the log here.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);
    public static void Info(string message) => Write(LogLevel.Info, message, null);
    public static void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Appends every later entry to <paramref name="path"/>; a failure to open it is logged and ignored.</summary>
    public static void OpenFile(string path)
    {
        lock (_gate)
        {
            CloseFileLocked();
            _filePath = path;
            _hasFileFailed = false;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(path, append: true) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                DropFileLocked(e);
            }
        }
    }

    public static void CloseFile()
    {
        lock (_gate) CloseFileLocked();
    }

    public static void Write(LogLevel level, string message, Exception? exception)
    {
        if (level < MinimumLevel) return;
        var entry = new LogEntry(level, message, exception);
        lock (_gate)
        {
            WriteFileLocked(entry);
            if (WriteToConsole || _hasFileFailed) WriteConsole(level >= LogLevel.Warning ? Console.Error : Console.Out, entry.ToString());
        }
        Written?.Invoke(entry);
    }

    internal static void ResetHooks()
    {
        Written = null;
        MinimumLevel = LogLevel.Info;
    }

    private static void WriteFileLocked(LogEntry entry)
    {
        if (_file == null) return;
        try
        {
            _file.WriteLine($"{DateTime.UtcNow:O} {entry}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            CloseFileLocked();
            DropFileLocked(e);
        }
    }

    private static void DropFileLocked(Exception reason)
    {
        _hasFileFailed = true;
        WriteConsole(Console.Error, $"[Warning] Log: '{_filePath}' cannot be written ({reason.Message}); logging to the console only");
    }

    // A console that is gone (a closed pipe) loses the line; the program goes on.
    private static void WriteConsole(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    private static void CloseFileLocked()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every entry is flushed as it is written, so closing loses nothing.
        }
    }
}
