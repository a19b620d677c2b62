using Quenthorn.Engine;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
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

    /// <summary>Starts the game and hands over the host, still running, at InitializationDone.</summary>
    public static TestHost StartAndKeep()
    {
        var host = TestHost.Create(RegisterScenes);
        StartUp(host);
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
