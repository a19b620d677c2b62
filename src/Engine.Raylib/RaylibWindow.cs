using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>Opens the resizable, multisampled window, refusing early where there is no display to open it on.</summary>
internal static class RaylibWindow
{
    private const string NO_DISPLAY = "RaylibWindow.Open: no display to open the window on; run under xvfb-run or with --headless";

    public static void Open(int width, int height, string title)
    {
        // This Raylib build goes on after a failed platform start and crashes the process, so check first.
        if (!HasDisplay()) throw new InvalidOperationException(NO_DISPLAY);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady()) throw new InvalidOperationException(NO_DISPLAY);
        FitToMonitor(width, height);
    }

    // A window larger than its monitor would be cut off: it opens smaller, in the same shape, centred.
    private static void FitToMonitor(int width, int height)
    {
        int monitor = Rl.GetCurrentMonitor();
        int monitorWidth = Rl.GetMonitorWidth(monitor), monitorHeight = Rl.GetMonitorHeight(monitor);
        var (fittedWidth, fittedHeight) = WindowFit.Size(width, height, monitorWidth, monitorHeight);
        if (fittedWidth == width && fittedHeight == height) return;
        Rl.SetWindowSize(fittedWidth, fittedHeight);
        var origin = Rl.GetMonitorPosition(monitor);
        Rl.SetWindowPosition((int)origin.X + (monitorWidth - fittedWidth) / 2, (int)origin.Y + (monitorHeight - fittedHeight) / 2);
        Log.Info($"RaylibWindow: the monitor is {monitorWidth} x {monitorHeight}; the window opens at {fittedWidth} x {fittedHeight}");
    }

    private static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
