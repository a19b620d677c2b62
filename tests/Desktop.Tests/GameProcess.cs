using System.Diagnostics;

namespace Quenthorn.Desktop.Tests;

/// <summary>The built game started as its own process, headless, on a given data folder.</summary>
internal static class GameProcess
{
    /// <summary>Starts the game; the lines it writes to the error stream are added to <paramref name="errorLines"/> when given.</summary>
    public static Process Start(string dataFolder, IEnumerable<string> extra, List<string>? errorLines = null)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenthorn.dll"));
        foreach (var arg in new[] { "--headless", "--data-dir", dataFolder }.Concat(extra)) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null || errorLines is null) return;
            lock (errorLines) errorLines.Add(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
