/*
 * Opens a Raylib window and draws the world into it, one frame at a time. Render begins the frame
 * and EndFrame presents it, so the two must be called in that order as a pair. A requested
 * screenshot is held as a path until the next Render, which writes it once and forgets it.
 */
using Quenthorn.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.WorldView;

/// <summary>Just enough of a window to draw the world with: no input, no UI, no frame cap.</summary>
internal sealed class WindowBackend : IBackend
{
    private readonly WorldRenderer _world = new();
    private readonly InputSnapshot _input = new();
    private string? _screenshotPath;

    public bool CloseRequested => Rl.WindowShouldClose();
    public bool HasFocus => true;
    public int ScreenWidth => Rl.GetScreenWidth();
    public int ScreenHeight => Rl.GetScreenHeight();

    public void Open(EngineOptions options)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.InitWindow(1280, 720, "World view");
    }

    public InputSnapshot PollInput() => _input;

    public void Render()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(Raylib_cs.Color.Black);
        _world.Draw(ScreenWidth, ScreenHeight);
        // Taken after the world is drawn but before EndDrawing swaps the buffers, so the image
        // shows this very frame.
        if (_screenshotPath is not null) WriteScreenshot(_screenshotPath);
        _screenshotPath = null;
    }

    public void EndFrame() => Rl.EndDrawing();

    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void Dispose()
    {
        // Goes before CloseWindow, which destroys the graphics context that the renderer's
        // resources would belong to.
        _world.Dispose();
        Rl.CloseWindow();
    }

    private static void WriteScreenshot(string path)
    {
        // Raylib batches draw calls; without this flush, shapes still queued would be missing from
        // the pixels read back.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        Rl.ExportImage(image, path);
        Rl.UnloadImage(image);
    }
}
