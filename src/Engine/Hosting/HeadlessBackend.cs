/*
 * Stands in for a window by keeping input, focus, size and close state as plain properties that
 * the caller sets and EngineLoop reads each frame. Nothing here waits, so frames run as fast as
 * they are stepped.
 */
namespace Quenthorn.Engine;

/// <summary>A backend that draws nothing: tests and --headless runs. Input comes from whoever writes <see cref="Input"/>.</summary>
public sealed class HeadlessBackend : IBackend
{
    public HeadlessBackend(int width = 1280, int height = 720)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public InputSnapshot Input { get; } = new();
    public bool CloseRequested { get; set; }
    public bool HasFocus { get; set; } = true;
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int FramesRendered { get; private set; }

    public void Open(EngineOptions options) { }

    /// <summary>
    /// The same instance each time, so a key set down stays down until the caller releases it.
    /// </summary>
    public InputSnapshot PollInput() => Input;

    public void Render() => FramesRendered++;

    public void HoldPicture() { }

    public void EndFrame() { }

    public void RequestScreenshot(string path) =>
        Log.Warning($"HeadlessBackend: no screenshot written to '{path}': nothing is drawn without a window");

    public void Dispose() { }
}
