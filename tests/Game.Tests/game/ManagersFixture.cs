using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Flow;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game;

// The real manager scene under a bootstrapper that loads nothing else, as the splash scene would hold it.
public static class ManagersFixture
{
    public const string NAME = "TestManagers";

    public static void Register() => SceneRegistry.Register(NAME, _ =>
    {
        new GameObject("Bootstrapper").AddComponent<GameBootstrapper>(b => b._bootstrapConfig = new BootstrapConfigScriptable
        {
            Managers = [ManagersMetaScene.NAME], PostTermOfServiceManagers = [], DebugViews = [],
        });
        new GameObject("SceneLoader").AddComponent<SceneLoader>();
        new GameObject("RuntimeDataHolder").AddComponent<RuntimeDataHolder>();
        new GameObject("PopupManager").AddComponent<PopupManager>();
    });

    // Runs until the start-up fades in; the tutorial is taken as done, so games are Normal runs.
    public static void Start(TestHost host)
    {
        host.Loop.LoadFirstScene(NAME);
        host.RunUntil(() => KavriGameManager.IsInitialized && IntegrationManager.IsInitialized
                            && SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.TransitioningIn);
        TutorialManager.Instance!.SetTutorialStage(TutorialStepIds.Step10, "test", "test");
    }
}
