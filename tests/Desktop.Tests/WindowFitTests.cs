using Quenthorn.Engine.Raylib;

namespace Quenthorn.Desktop.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]  // room enough: the size asked for
    [InlineData(1366, 768, 1228, 691)]   // a laptop screen: shrunk, the same shape
    [InlineData(1024, 768, 921, 518)]    // narrower than asked: the width limits
    [InlineData(800, 1280, 720, 405)]    // a portrait monitor
    [InlineData(0, 0, 1280, 720)]        // no monitor reported: the size asked for
    public void TheWindowOpensAtASizeThatFitsTheMonitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.Size(1280, 720, monitorWidth, monitorHeight));
    }
}
