namespace Quenthorn.Engine.Raylib;

/// <summary>The size a window opens at on a monitor: the size asked for, or that shape shrunk to fit the monitor.</summary>
internal static class WindowFit
{
    // Room left for the title bar, a task bar and the window's frame.
    private const float USABLE_SHARE = 0.9f;

    public static (int width, int height) Size(int requestedWidth, int requestedHeight, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (requestedWidth, requestedHeight);
        float scale = MathF.Min(1f, MathF.Min(monitorWidth * USABLE_SHARE / requestedWidth, monitorHeight * USABLE_SHARE / requestedHeight));
        return (Math.Max(1, (int)(requestedWidth * scale)), Math.Max(1, (int)(requestedHeight * scale)));
    }
}
