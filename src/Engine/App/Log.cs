namespace Quenthorn.Engine;

/// <summary>The engine's log: levels, console and file output, and a hook that sees every entry.</summary>
public static class Log
{
    private static readonly object _gate = new();
    private static StreamWriter? _file;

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
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(path, append: true) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                Console.Error.WriteLine($"[Warning] Log.OpenFile: '{path}' cannot be written ({e.Message}); logging to the console only");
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
            if (WriteToConsole) (level >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine(entry);
            _file?.WriteLine($"{DateTime.UtcNow:O} {entry}");
        }
        Written?.Invoke(entry);
    }

    internal static void ResetHooks()
    {
        Written = null;
        MinimumLevel = LogLevel.Info;
    }

    private static void CloseFileLocked()
    {
        _file?.Dispose();
        _file = null;
    }
}
