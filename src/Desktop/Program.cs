using System.Reflection;
using Quenthorn.Engine;
using Quenthorn.Engine.Raylib;
using Quenthorn.Engine.Platform;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Shop;

namespace Quenthorn.Desktop;

public static class Program
{
    private const string FIRST_SCENE = "Splash";

    public static int Main(string[] args)
    {
        var menuReady = new MenuReadyClock();
        menuReady.Mark("main");
        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Quenthorn: {error}");
            Console.Error.WriteLine(DesktopOptions.USAGE);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.USAGE);
            return 0;
        }
        return Run(options, menuReady);
    }

    private static int Run(DesktopOptions options, MenuReadyClock menuReady)
    {
        var engineOptions = CreateEngineOptions(options);
        Log.OpenFile(Path.Combine(engineOptions.DataFolder, "log.txt"));
        if (options.WantsDeveloperTools && !IS_DEBUG_BUILD) Log.Warning("Quenthorn: --dev is ignored: a Release build has no developer tools");
        StartupJitProfile.Start(engineOptions.DataFolder);
        StartupSaveRecords.PrepareInBackground();
        string stage = options.IsHeadless ? "starting the engine" : "starting the engine and opening the window";
        try
        {
            using var loop = new EngineLoop(options.IsHeadless ? new HeadlessBackend() : new RaylibBackend(), engineOptions);
            menuReady.Mark(options.IsHeadless ? "engine started" : "window open");
            stage = "registering the scenes";
            GameScenes.RegisterAll();
            LocalStorePrices.Apply(PlatformSettings.store);
            stage = $"loading the first scene \"{FIRST_SCENE}\"";
            loop.LoadFirstScene(FIRST_SCENE);
            menuReady.Mark("first scene");
            stage = "running a frame";
            RunFrames(loop, options, menuReady);
            stage = "shutting down";
        }
        catch (Exception e)
        {
            Log.Error($"Quenthorn: {stage} failed; the program stops", e);
            return 1;
        }
        finally
        {
            Log.CloseFile();
        }
        return 0;
    }

    internal static EngineOptions CreateEngineOptions(DesktopOptions options) => new()
    {
        DataFolder = Path.GetFullPath(options.DataFolder ?? Application.DefaultDataFolder()),
        Version = InformationalVersion(),
        // A player's game, even from a Debug build, shows no developer tool unless asked for.
        IsDebugBuild = IS_DEBUG_BUILD && options.WantsDeveloperTools,
        Seed = options.Seed,
    };

    // The screenshot is asked for before the frame that is known to be the last: the frame limit or a closed window.
    private static void RunFrames(EngineLoop loop, DesktopOptions options, MenuReadyClock menuReady)
    {
        for (int frame = 1; loop.IsRunning; frame++)
        {
            bool isLast = frame == options.FrameLimit || loop.Backend.CloseRequested;
            if (isLast && options.ScreenshotPath is { } path) loop.Backend.RequestScreenshot(path);
            loop.Step();
            if (frame == 1) menuReady.Mark("first frame");
            menuReady.Check();
            if (frame == options.FrameLimit) return;
        }
    }

    private static string InformationalVersion() =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

#if DEBUG
    private const bool IS_DEBUG_BUILD = true;
#else
    private const bool IS_DEBUG_BUILD = false;
#endif
}
