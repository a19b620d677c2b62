using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Scenes;

// The save of a player who has played the tutorial level, whom the splash sends to the main menu.
internal static class PastTheTutorial
{
    private const int MAX_FRAMES = 3_000;

    public static void Save(string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, TutorialManager.PELLAM_SAVE_FILE_NAME), "{\"TutorialStage\":2}");

    /// <summary>Such a player starts the game, accepts the terms and waits for the main menu to be ready.</summary>
    public static void ReachTheMainMenu(TestHost host)
    {
        Save(host.DataFolder);
        host.Loop.LoadFirstScene("Splash");
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        PlatformServices.modals.top!.PressPositive();
        // The bundled configuration is read off the main thread: frames of no length give it real time.
        double frameSeconds = host.FrameSeconds;
        host.FrameSeconds = 0;
        host.RunUntil(() => RemoteManager.dataFetched, 5_000_000);
        host.FrameSeconds = frameSeconds;
        host.RunUntil(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done
            && MenuHandler.Initialized && !SceneManager.GetSceneByName("PostTOSManagers").isLoaded, MAX_FRAMES);
    }
}
