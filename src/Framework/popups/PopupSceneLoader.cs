using System.Collections;

namespace Quenthorn.Framework.Popups;

/// <summary>Brings the "Popup" scene, which holds the popup manager and its canvas, into a scene that needs it.</summary>
public sealed class PopupSceneLoader : ScriptBehaviour
{
    public const string POPUP_SCENE = "Popup";
    private const int LOAD_PRIORITY = 20;
    private const float READY_PROGRESS = 0.9f;

    protected override void Start()
    {
        if (!SceneManager.GetSceneByName(POPUP_SCENE).isLoaded) StartCoroutine(LoadPopupScene());
    }

    private static IEnumerator LoadPopupScene()
    {
        AsyncOperation load = SceneManager.LoadSceneAsync(POPUP_SCENE, LoadSceneMode.Additive);
        load.allowSceneActivation = false;
        load.priority = LOAD_PRIORITY;
        while (load.progress < READY_PROGRESS) yield return null;
        load.allowSceneActivation = true;
    }
}
