namespace Quenthorn.Engine;

/// <summary>
/// Lets an opaque full-screen cover that stands still say so. While it is held, the engine runs frames
/// without drawing, showing or waiting for the frame-rate target, so work that waits a frame at a time
/// behind the cover (scenes loading, managers starting) is not slowed to the screen's pace. A frame is
/// drawn anyway until the screen shows the cover alone, while a modal is open, after the window changed
/// size, and once a hold has lasted <see cref="MAX_SECONDS"/>, so a long wait behind the cover does not
/// spin frames.
/// </summary>
public static class PictureHold
{
    public const double MAX_SECONDS = 0.5;

    private static double? _heldSince;
    private static bool _coverShown;
    private static int _shownWidth;
    private static int _shownHeight;

    static PictureHold() => StaticReset.Register(() =>
    {
        isHeld = false;
        Release();
    });

    /// <summary>Set by the cover while nothing on the screen would change; cleared before it starts to uncover.</summary>
    public static bool isHeld { get; set; }

    /// <summary>Whether this frame may skip drawing: the picture on the screen is the held cover alone, as it still would be.</summary>
    internal static bool ShowsNothingNew(double nowSeconds, bool modalOpen)
    {
        if (!isHeld)
        {
            Release();
            return false;
        }
        _heldSince ??= nowSeconds;
        bool sameSize = Screen.width == _shownWidth && Screen.height == _shownHeight;
        if (_coverShown && !modalOpen && sameSize && nowSeconds - _heldSince < MAX_SECONDS) return true;
        // This frame is drawn; what it shows stays up while the frames after it are not.
        _coverShown = !modalOpen;
        (_shownWidth, _shownHeight) = (Screen.width, Screen.height);
        return false;
    }

    private static void Release()
    {
        _heldSince = null;
        _coverShown = false;
    }
}
