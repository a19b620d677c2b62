/*
 * Waits in a coroutine until the game wrapper is ready, then requests the icon, writes a first tip
 * and subscribes to the scene loader. From then on the loader's state changes drive the tips: Done
 * arms showNewTip, and the next TransitioningIn spends it on one new tip.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Dresses the transition cover with the game's icon and a tip, a new tip for each loading as its transition begins.
public sealed class LoadingScreenScript : ScriptBehaviour
{
    private const string TIP_PREFIX = "Tip: ";

    public Image? _gameIcon;
    public Text? _tip;
    public bool showNewTip = true;
    private SceneLoader? _loader;

    protected override void Start() => StartCoroutine(SetUpWhenRegistryIsReady());

    protected override void OnDestroy()
    {
        // _loader stays null if this object is destroyed before the setup finished, so there is
        // nothing to unsubscribe.
        if (_loader != null) _loader.OnSceneLoadingStateChanged -= OnLoadingStateChanged;
    }

    private IEnumerator SetUpWhenRegistryIsReady()
    {
        while (!GameWrapper.IsInitialized) yield return null;
        _ = IconLoads.ShowWhenLoaded(_gameIcon, GameWrapper.Instance!.GetScreenLoadingIcon());
        ShowNewTip();
        _loader = SceneLoader.Instance;
        if (_loader != null) _loader.OnSceneLoadingStateChanged += OnLoadingStateChanged;
    }

    private void OnLoadingStateChanged(SceneLoadingState state)
    {
        // A TransitioningIn reported twice before Done keeps the same tip, since the first one
        // cleared the flag.
        if (state == SceneLoadingState.Done) showNewTip = true;
        else if (state == SceneLoadingState.TransitioningIn && showNewTip)
        {
            ShowNewTip();
            showNewTip = false;
        }
    }

    private void ShowNewTip()
    {
        string tip = GameWrapper.Instance?.GetScriptableInstance<LoadingScreenConfigScriptable>()?.GetRandomTip() ?? "";
        if (_tip != null) _tip.text = TIP_PREFIX + tip;
    }
}
