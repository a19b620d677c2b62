using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Scenes;

/// <summary>The first scene: the scene loader with its crossfade, the bootstrapper, the build
/// information, the splash script and the title.</summary>
internal static class SplashScene
{
    public const string NAME = "Splash";

    public static void Build(Scene scene)
    {
        // Before any object wakes, so the engine analytics start only with their service.
        AnalyticsServiceEngine.DisableAutomaticStart();
        CrossfadeTransition crossfade = SceneObjects.Place<CrossfadeTransition>();
        SceneObjects.Place<SceneLoader>(loader => loader.Transitions.Add(new MenuTransition
        {
            Animator = crossfade,
            StartTime = crossfade.FadeInSeconds,
            EndTime = crossfade.FadeOutSeconds,
            TransitionType = TransitionType.Crossfade,
        }));
        SceneObjects.Place<RuntimeDataHolder>();
        SceneObjects.Place<GameBootstrapper>(bootstrapper => bootstrapper._bootstrapConfig = new BootstrapConfigScriptable
        {
            RemoteEnvironmentRelease = "production",
            RemoteEnvironmentDebug = "development",
        });
        SceneObjects.Place<SplashMeta>();
        UiObjects.PlaceLabel(UiObjects.PlaceCanvas("SplashCanvas"), "Title", "QUENTHORN", 64f, 0.45f, 0.65f);
    }
}
