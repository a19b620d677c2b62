namespace Quenthorn.Engine;

/// <summary>The window's size in pixels; the backend updates it each frame.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1280;
    public static int height { get; internal set; } = 720;

    /// <summary>
    /// Follows the window's shape: a window taller than wide is portrait. A desktop window does not rotate,
    /// so a requested orientation is accepted and has no effect.
    /// </summary>
    public static ScreenOrientation orientation
    {
        get => height > width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        set { }
    }

    /// <summary>A desktop window has no notch: the safe area is the whole window.</summary>
    public static Rect safeArea => new(0f, 0f, width, height);

    internal static void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }
}
