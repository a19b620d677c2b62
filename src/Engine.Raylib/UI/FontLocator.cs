using System.Diagnostics;

namespace Quenthorn.Engine.Raylib;

/// <summary>Finds a system font file through fontconfig, started as a plain process (no shell).</summary>
internal static class FontLocator
{
    private const int TIMEOUT_MS = 3000;

    /// <summary>The file fontconfig picks for a pattern such as "DejaVu Sans:bold", or null.</summary>
    public static string? Find(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            return ReadAnswer(process, pattern);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"FontLocator.Find: fc-match could not run for '{pattern}'; the built-in font is used", e);
            return null;
        }
    }

    // Both pipes are read while waiting, so neither a chatty fc-match nor a stuck one can hold up the start.
    private static string? ReadAnswer(Process process, string pattern)
    {
        _ = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TIMEOUT_MS))
        {
            process.Kill(entireProcessTree: true);
            Log.Warning($"FontLocator.Find: fc-match gave no answer for '{pattern}' in {TIMEOUT_MS} ms; the built-in font is used");
            return null;
        }
        if (process.ExitCode != 0) return null;
        string path = output.GetAwaiter().GetResult().Trim();
        return IsFontFile(path) ? path : null;
    }

    private static bool IsFontFile(string path) =>
        path.Length > 0 && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
