/*
 * Resizing the backend's window must show up in Screen and in a root canvas after the next frame.
 * The test sets the backend size, steps once, and compares size, orientation, safe area and canvas
 * rectangle.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.App;

[Collection("Engine")]
public sealed class ScreenTests
{
    /// <summary>
    /// A square window, 800 by 800, counts as landscape; portrait needs a height greater than the
    /// width.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, ScreenOrientation.Portrait)]
    [InlineData(1280, 720, ScreenOrientation.LandscapeLeft)]
    [InlineData(800, 800, ScreenOrientation.LandscapeLeft)]
    public void AResizedWindow_ChangesSizeOrientationAndSafeArea_AndTheCanvasFollows(int width, int height,
        ScreenOrientation orientation)
    {
        using var host = TestHost.Create();
        var canvas = new GameObject("Canvas").AddComponent<RectTransform>();
        canvas.gameObject.AddComponent<Canvas>();

        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.Step();

        Assert.Equal((width, height), (Screen.width, Screen.height));
        Assert.Equal(orientation, Screen.orientation);
        Assert.Equal(new Rect(0f, 0f, width, height), Screen.safeArea);
        Assert.Equal(new Vector2(width, height), new Vector2(canvas.rect.width, canvas.rect.height));
    }
}
