using System.Diagnostics;

namespace Quenthorn.Engine;

/// <summary>The running program: data folder, version, frame-rate target, quitting, focus and pause.</summary>
public static class Application
{
    private const int BROWSER_START_WAIT_MS = 1500;
    private static Func<string, bool> _urlOpener = StartBrowser;

    static Application() => StaticReset.Register(ClearEvents);

    public static string persistentDataPath { get; internal set; } = DefaultDataFolder();
    public static string version { get; internal set; } = "0.1.0";
    public static bool isDebugBuild { get; internal set; }
    public static bool isPlaying => true;

    /// <summary>There is no editor: the game always runs as a built player.</summary>
    public static bool isEditor => false;
    public static bool isFocused { get; private set; } = true;
    public static bool isQuitting { get; private set; }

    /// <summary>Frames per second the loop aims for; -1 leaves it to the backend.</summary>
    public static int targetFrameRate { get; set; } = -1;

    /// <summary>Asked before quitting; any handler that returns false keeps the program running.</summary>
    public static event Func<bool>? wantsToQuit;
    public static event Action? quitting;
    public static event Action<bool>? focusChanged;

    internal static bool QuitRequested { get; private set; }

    public static void Quit()
    {
        if (wantsToQuit is not null)
            foreach (Func<bool> handler in wantsToQuit.GetInvocationList())
                if (!handler()) return;
        QuitRequested = true;
    }

    /// <summary>Opens a web page in the user's browser; only http and https addresses are opened. False when the
    /// page was not opened, so the caller can show the address instead.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Application.OpenURL: '{url}' is not an http(s) address; not opened");
            return false;
        }
        return _urlOpener(uri.AbsoluteUri);
    }

    public static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "quenthorn");
    }

    internal static void UseUrlOpener(Func<string, bool> opener) => _urlOpener = opener;

    internal static void Configure(EngineOptions options)
    {
        persistentDataPath = options.DataFolder;
        version = options.Version;
        isDebugBuild = options.IsDebugBuild;
        isFocused = true;
        isQuitting = false;
        QuitRequested = false;
        targetFrameRate = -1;
        _urlOpener = options.UrlOpener ?? StartBrowser;
        Directory.CreateDirectory(persistentDataPath);
    }

    internal static void SetFocus(bool focused)
    {
        if (isFocused == focused) return;
        isFocused = focused;
        focusChanged?.Invoke(focused);
        World.Current.Lifecycle.ForEachAwake(static (b, hasFocus) => b.CallApplicationFocus(hasFocus), focused);
    }

    internal static void SetPaused(bool paused) =>
        World.Current.Lifecycle.ForEachAwake(static (b, isPaused) => b.CallApplicationPause(isPaused), paused);

    internal static void NotifyQuitting()
    {
        isQuitting = true;
        try { quitting?.Invoke(); }
        catch (Exception e) { Log.Error("Application.quitting: a handler threw", e); }
        World.Current.Lifecycle.ForEachAwake(static (b, _) => b.CallApplicationQuit(), 0);
    }

    // xdg-open hands the address on and ends at once; a quick failing end means it found no browser.
    private static bool StartBrowser(string url)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            if (process == null || (process.WaitForExit(BROWSER_START_WAIT_MS) && process.ExitCode != 0))
            {
                Log.Warning($"Application.OpenURL: no browser took '{url}'");
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Application.OpenURL: no browser could be started for '{url}' ({e.Message.ReplaceLineEndings(" ")})");
            return false;
        }
    }

    private static void ClearEvents()
    {
        wantsToQuit = null;
        quitting = null;
        focusChanged = null;
    }
}
