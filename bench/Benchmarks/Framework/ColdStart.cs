using Quenthorn.Engine;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>One headless start on an empty data folder up to InitializationDone, accepting the
/// terms as soon as they are asked.</summary>
internal static class ColdStart
{
    private const int MAX_FRAMES = 600;

    public static int Run()
    {
        using var host = TestHost.Create(RegisterScenes);
        return StartUp(host);
    }

    /// <summary>Starts the game for a player who has played the tutorial level, so the splash opens the
    /// main menu, and hands over the host, still running, once the menu is up and the start-up scenes are gone.</summary>
    public static TestHost StartToMainMenuAndKeep()
    {
        var host = TestHost.Create(RegisterScenes);
        Directory.CreateDirectory(host.DataFolder);
        File.WriteAllText(Path.Combine(host.DataFolder, TutorialManager.PELLAM_SAVE_FILE_NAME), "{\"TutorialStage\":2}");
        StartUp(host);
        host.RunUntil(() => MenuHandler.Initialized && GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done, MAX_FRAMES);
        return host;
    }

    private static int StartUp(TestHost host)
    {
        host.Loop.LoadFirstScene("Splash");
        int frames = 0;
        while (GameBootstrapper.Instance == null || GameBootstrapper.Instance.CurrentBootstrapState != BootstrapState.InitializationDone)
        {
            if (++frames > MAX_FRAMES) throw new InvalidOperationException($"no InitializationDone after {MAX_FRAMES} frames");
            host.Step();
            PlatformServices.modals.top?.PressPositive();
        }
        return frames;
    }

    private static void RegisterScenes()
    {
        GameScenes.RegisterAll();
        SceneRegistry.Register("PostTOSManagers", _ =>
            new GameObject(nameof(RemoteManager)).AddComponent<RemoteManager>(r => r._client = new InstantRemoteClient()));
    }
}
