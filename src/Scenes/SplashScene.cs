using Quenthorn.Engine.UI;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

/// <summary>The first scene: the scene loader with its crossfade, the bootstrapper, the build
/// information, the splash script and the title.</summary>
internal static class SplashScene
{
    public const string NAME = "Splash";
    private const int TRANSITION_SORTING_ORDER = 1000;
    // The build's bundle code, shown after the version; raise it with every released build.
    private const string BUNDLE_CODE = "1";

    public static void Build(Scene scene)
    {
        // Before any object wakes, so the engine analytics start only with their service.
        AnalyticsServiceEngine.DisableAutomaticStart();
        SceneLoader loader = SceneObjects.Place<SceneLoader>();
        loader.Transitions.Add(Crossfade(loader.gameObject));
        SceneObjects.Place<RuntimeDataHolder>(holder => holder.RuntimeData = new RuntimeScriptable { BundleCode = BUNDLE_CODE });
        SceneObjects.Place<GameBootstrapper>(bootstrapper => bootstrapper._bootstrapConfig = new BootstrapConfigScriptable
        {
            RemoteEnvironmentRelease = "production",
            RemoteEnvironmentDebug = "development",
        });
        SceneObjects.Place<SplashMeta>();
        UiObjects.PlaceLabel(UiObjects.PlaceCanvas("SplashCanvas"), "Title", "QUENTHORN", 64f, 0.45f, 0.65f);
    }

    // The cover lives on the scene loader's object, which survives every scene change.
    private static MenuTransition Crossfade(GameObject loaderObject)
    {
        loaderObject.AddComponent<Canvas>(c => c.sortingOrder = TRANSITION_SORTING_ORDER);
        loaderObject.AddComponent<CanvasGroup>();
        UiObjects.PlaceImage(loaderObject.transform, "Cover", Color.black);
        LoadingScreen(loaderObject);
        CrossfadeTransition crossfade = loaderObject.AddComponent<CrossfadeTransition>();
        return new MenuTransition
        {
            Animator = crossfade,
            StartTime = crossfade.FadeInSeconds,
            EndTime = crossfade.FadeOutSeconds,
            TransitionType = TransitionType.Crossfade,
        };
    }

    // The game's icon and a tip over the cover, fading with it.
    private static void LoadingScreen(GameObject loaderObject)
    {
        // In the middle, where a dialog over the cover (the terms at the first start) hides it whole.
        RectTransform icon = UiParts.Rect(loaderObject.transform, "LoadingIcon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f));
        Image iconImage = UiParts.Image(icon, Color.white);
        iconImage.enabled = false;
        // Across the window with a margin, wrapping on a narrow one; low enough to stay clear of a dialog
        // over the cover (the terms at the first start).
        RectTransform tip = MenuRects.Span(loaderObject.transform, "Tip", new Vector2(0f, 0.12f), new Vector2(1f, 0.12f), new Vector2(40f, -40f), new Vector2(-40f, 40f));
        Text tipText = UiParts.Text(tip, "", 26f);
        loaderObject.AddComponent<LoadingScreenScript>(l =>
        {
            l._gameIcon = iconImage;
            l._tip = tipText;
        });
    }
}
