using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Meta.Menus;

/// <summary>The meta layer's splash: opens the main menu behind the crossfade, reports the loading
/// status, then unloads the manager scenes, whose managers live on.</summary>
public sealed class SplashMeta : Splash
{
    public override void ContinueToNextScene()
    {
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(ToMainMenu(loader));
    }

    // Runs on the scene loader, which survives the unloading of the splash scene.
    private static IEnumerator ToMainMenu(SceneLoader loader)
    {
        yield return loader.LoadSceneAsync(MAIN_MENU_SCENE, GameBootstrapper.Instance!.Splash, MAIN_MENU_SCENE, 0f,
            TransitionType.Crossfade, TransitionType.Crossfade);
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.Done;
        GameBootstrapper.Instance!.UnloadManagers();
    }
}
