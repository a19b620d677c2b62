using System.Diagnostics;
using Quenthorn.Engine.Raylib;

namespace Quenthorn.WorldView;

/// <summary>
/// Draws a 30 x 30 level with 200 moving capsules through the desktop backend and reports the frames per
/// second: <c>dotnet run -c Release --project bench/WorldView -- [--frames N] [--fps-cap N] [--perspective] [--screenshot FILE]</c>
/// (under xvfb-run on a machine without a display). Without a cap it draws as fast as it can.
/// </summary>
public static class Program
{
    private const int WARM_UP_FRAMES = 60;
    private const int UNCAPPED = 10_000;

    public static int Main(string[] args)
    {
        int frames = IntOption(args, "--frames", 600);
        string? screenshot = TextOption(args, "--screenshot");
        int frameCap = IntOption(args, "--fps-cap", UNCAPPED);
        ArenaScene.Perspective = args.Contains("--perspective");
        var dataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-worldview");
        using var loop = new EngineLoop(new RaylibBackend(), new EngineOptions { DataFolder = dataFolder, Seed = 7 });
        Application.targetFrameRate = frameCap;
        SceneRegistry.Register(ArenaScene.NAME, ArenaScene.Build);
        loop.LoadFirstScene(ArenaScene.NAME);
        loop.Run(WARM_UP_FRAMES);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        int drawn = loop.Run(frames);
        double seconds = clock.Elapsed.TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (screenshot is not null)
        {
            loop.Backend.RequestScreenshot(Path.GetFullPath(screenshot));
            loop.Run(1);
        }
        Console.WriteLine($"WorldView: {drawn} frames in {seconds:0.00} s = {drawn / seconds:0.0} frames per second, " +
                          $"{allocated / Math.Max(1, drawn)} bytes allocated per frame");
        return 0;
    }

    private static string? TextOption(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static int IntOption(string[] args, string name, int fallback) =>
        int.TryParse(TextOption(args, name), out int value) && value > 0 ? value : fallback;
}
