using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;

namespace Quenthorn.Meta.Menus;

/// <summary>The meta layer's splash: opens the gameplay tutorial or the main menu behind the
/// crossfade, reports the loading status, then unloads the manager scenes, whose managers live on.</summary>
public sealed class SplashMeta : Splash
{
    public override void ContinueToNextScene()
    {
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(IsTutorialDue() ? ToTutorial(loader) : ToMainMenu(loader));
    }

    protected override string? TermsAddress => GameWrapper.Instance?.GetScriptableInstance<GameSettingsScriptable>()?.TOSUrl;

    private static bool IsTutorialDue()
    {
        TutorialConfigScriptable? config = GameWrapper.Instance!.GetScriptableInstance<TutorialConfigScriptable>();
        return config != null && TutorialManager.Instance!.GetTutorialStage() < config.gameplayTutorialStage;
    }

    // Both routines run on the scene loader, which survives the unloading of the splash scene.
    private static IEnumerator ToMainMenu(SceneLoader loader)
    {
        yield return loader.LoadSceneAsync(MAIN_MENU_SCENE, GameBootstrapper.Instance!.Splash, MAIN_MENU_SCENE, 0f,
            TransitionType.Crossfade, TransitionType.Crossfade);
        Finish();
    }

    private static IEnumerator ToTutorial(SceneLoader loader)
    {
        IntegrationConfigScriptable? config = GameWrapper.Instance!.GetScriptableInstance<IntegrationConfigScriptable>();
        foreach (string scene in config?.ExtraTutorialSceneNames ?? []) yield return loader.LoadSceneAdditive(scene);
        yield return IntegrationManager.Instance!.LoadTutorial(fromSplash: true);
        Finish();
    }

    private static void Finish()
    {
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.Done;
        GameBootstrapper.Instance!.UnloadManagers();
    }
}
