namespace Quenthorn.Engine;

/// <summary>What a backend provides: a window (or none), input, drawing and frame pacing.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Opens the window; called once, after the engine's state is set up.</summary>
    void Open(EngineOptions options);

    /// <summary>The user closed the window.</summary>
    bool CloseRequested { get; }

    bool HasFocus { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Reads the devices; the loop applies the snapshot to <see cref="Input"/> and clears its events.</summary>
    InputSnapshot PollInput();

    /// <summary>Draws the world's cameras and canvases as they stand after LateUpdate.</summary>
    void Render();

    /// <summary>Called instead of <see cref="Render"/> in a frame that has nothing new to show (<see cref="PictureHold"/>):
    /// handles the window's events and leaves the last picture up, without drawing, showing or waiting.</summary>
    void HoldPicture();

    /// <summary>Shows the frame and waits for the frame-rate target.</summary>
    void EndFrame();

    /// <summary>Writes the next drawn frame to a PNG file.</summary>
    void RequestScreenshot(string path);
}
