using Quenthorn.Engine.Audio;
using Quenthorn.Engine.Raylib.Audio;
using Quenthorn.Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>A resizable desktop window through Raylib: reads input, draws the world and the UI, paces the frames.</summary>
public sealed class RaylibBackend : IBackend
{
    private const string TITLE = "Quenthorn";
    private const int DEFAULT_FRAME_RATE = 60;
    private static readonly Raylib_cs.Color BACKGROUND = new(18, 20, 28, 255);

    private readonly RaylibInputReader _input = new();
    private readonly ModalRenderer _modals = new();
    private readonly int _requestedWidth;
    private readonly int _requestedHeight;
    private WorldRenderer? _world;
    private UiRenderer? _ui;
    private UiFonts? _fonts;
    private IAudioDevice? _audio;
    private string? _screenshotPath;
    private int _appliedFrameRate;
    private bool _isOpen;

    public RaylibBackend(int width = 1280, int height = 720)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _requestedWidth = width;
        _requestedHeight = height;
    }

    public bool CloseRequested => _isOpen && Rl.WindowShouldClose();
    public bool HasFocus => !_isOpen || Rl.IsWindowFocused();
    public int ScreenWidth => _isOpen ? Rl.GetScreenWidth() : _requestedWidth;
    public int ScreenHeight => _isOpen ? Rl.GetScreenHeight() : _requestedHeight;

    public void Open(EngineOptions options)
    {
        if (_isOpen) throw new InvalidOperationException("RaylibBackend.Open: the window is already open");
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var fonts = UiFonts.StartPreparing();
        var clickCatcher = ShortClickCatcher.StartFinding();
        RaylibWindow.Open(_requestedWidth, _requestedHeight, TITLE);
        _isOpen = true;
        ShortClickCatcher.Install(clickCatcher);
        // Escape is the game's key (pause, back); only the window's close button ends the program.
        Rl.SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        _fonts = new UiFonts(fonts);
        _world = new WorldRenderer(_fonts);
        _ui = new UiRenderer(_fonts);
        _audio = RaylibAudioDevice.Open();
        AudioSystem.UseDevice(_audio);
    }

    public InputSnapshot PollInput()
    {
        ApplyFrameRate();
        return _input.Read(ScreenHeight);
    }

    public void Render()
    {
        int width = ScreenWidth, height = ScreenHeight;
        Rl.BeginDrawing();
        Rl.ClearBackground(BACKGROUND);
        _world!.Draw(width, height);
        _ui!.Draw(width, height);
        _modals.Draw(_ui.Font, width, height);
        WritePendingScreenshot();
        Rl.EndDrawing();
    }

    // A screenshot asked for is of a drawn frame, so such a frame is drawn after all.
    public void HoldPicture()
    {
        if (_screenshotPath != null) Render();
        else Rl.PollInputEvents();
    }

    // EndDrawing in Render already showed the frame, polled the devices and waited for the frame-rate target.
    public void EndFrame() { }

    public void RequestScreenshot(string path) => _screenshotPath = Path.GetFullPath(path);

    public void Dispose()
    {
        _audio?.Dispose();
        _audio = null;
        _ui?.Dispose();
        _ui = null;
        _world?.Dispose();
        _world = null;
        _fonts?.Dispose();
        _fonts = null;
        if (!_isOpen) return;
        _isOpen = false;
        Rl.CloseWindow();
    }

    private void ApplyFrameRate()
    {
        int target = Application.targetFrameRate > 0 ? Application.targetFrameRate : DEFAULT_FRAME_RATE;
        if (target == _appliedFrameRate) return;
        Rl.SetTargetFPS(target);
        _appliedFrameRate = target;
    }

    private void WritePendingScreenshot()
    {
        if (_screenshotPath is not { } path) return;
        _screenshotPath = null;
        // 2-D drawing waits in Raylib's batch until EndDrawing; flush it, or the picture misses the UI.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (Rl.ExportImage(image, path)) Log.Info($"RaylibBackend: screenshot written to '{path}'");
            else Log.Error($"RaylibBackend: screenshot '{path}' could not be written; the frame is not saved");
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
