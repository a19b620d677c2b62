/*
 * Sets up the panels once scene loading is done, either at once in Awake or when SceneChanged
 * reports it. The pause flow then runs through two popup fields: OnClickPause stops time and opens
 * the first, whose negative button swaps it for the return-to-menu popup. Time stays stopped
 * across that swap, so each way out of the flow has to start it again. Popups are closed through
 * Close, which also empties the field that IsPauseMenuOpen reads.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using PopupOpener = Quenthorn.Game.Services.PopupOpener;

namespace Quenthorn.Game.Hud;

// The HUD root: the one- or two-player panels, the pause button with its two popups (Esc and a
// lost window focus pause too), the reset button, the power-up buttons and the tutorial's arrow.
public sealed class UIScript : ScriptBehaviour
{
    public GameObject? HelpArrow;
    public GameObject? P1Controls;
    public GameObject? P2Controls;
    public GameObject? P1UI;
    public GameObject? P2UI;
    public PopupOpener? _pauseGamePopupOpener;
    public PopupOpener? _returnToMenuPopupOpener;

    private SceneLoader? _loader;
    private Popup? _pausePopup;
    private Popup? _returnPopup;

    public bool IsPauseMenuOpen => _pausePopup != null || _returnPopup != null;

    private static bool LoadingDone => RunServices.CurrentLoadingState == SceneLoadingState.Done;

    protected override void Awake()
    {
        if (LoadingDone)
        {
            LoadUI();
            return;
        }
        _loader = SceneLoader.Instance;
        if (_loader != null) _loader.OnSceneLoadingStateChanged += SceneChanged;
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        // The return popup is asked first. Its negative button and the pause popup's positive one
        // both resume play, so Esc backs out of either.
        if (_returnPopup != null) _returnPopup.NegativeButtonClicked();
        else if (_pausePopup != null) _pausePopup.PositiveButtonClicked();
        else OnClickPause();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // Without the check for an open popup, losing focus would press pause again on a game
        // already paused.
        if (!hasFocus && StagePlay.GameStarted && !IsPauseMenuOpen) OnClickPause();
    }

    public void LoadUI()
    {
        bool onePlayer = (KavriGameManager.Instance?.CurrentGameType ?? GameType.P1) == GameType.P1;
        SetActive(P1Controls, onePlayer);
        SetActive(P1UI, onePlayer);
        SetActive(P2Controls, !onePlayer);
        SetActive(P2UI, !onePlayer);
    }

    public void OnClickPause()
    {
        // One popup at a time: a second would overwrite the field, and the first could no longer
        // be closed from here.
        if (!LoadingDone || IsPauseMenuOpen) return;
        TimeScale.SetPaused(true);
        _pausePopup = _pauseGamePopupOpener != null ? _pauseGamePopupOpener.OpenPopup() : null;
        if (_pausePopup == null)
        {
            Log.Error($"{nameof(UIScript)}.{nameof(OnClickPause)}: the pause popup cannot be opened; play goes on");
            // With no popup there is no button to resume with, so time has to be started again
            // here.
            TimeScale.SetPaused(false);
            return;
        }
        _pausePopup.PositiveButtonAction = () => Close(ref _pausePopup, resume: true);
        _pausePopup.NegativeButtonAction = () =>
        {
            // Does not resume, because the return popup opens next and the game should stay paused
            // behind it.
            Close(ref _pausePopup, resume: false);
            OpenReturnToMenu();
        };
        Button? menu = _pausePopup.GetComponent<PauseMenuButton>()?.Menu;
        if (menu != null) menu.onClick.AddListener(OnClickMenu);
    }

    // Ends the match here: its score and reward are counted and shown on the match-end screen.
    public void OnClickMenu()
    {
        // Time runs again before EndMatch is called, and the popup is gone by then.
        Close(ref _pausePopup, resume: true);
        if (DungeonManager.InstanceExists) DungeonManager.Instance!.EndMatch();
    }

    // A run ended as a death, from the pause menu's restart.
    public void OnClickReset()
    {
        if (!LoadingDone) return;
        (DungeonManager.InstanceExists ? DungeonManager.Instance!.GetLevelScript() : null)?.GameOver();
    }

    public void OnClickP1PowerUp() => PlayerHelper.UsePowerUp(1);

    public void OnClickP2PowerUp() => PlayerHelper.UsePowerUp(2);

    public void HideHelpArrow() => SetActive(HelpArrow, false);

    public void PointHelpArrowToHere(Vector3 point) => SetActive(HelpArrow, true);

    private void OpenReturnToMenu()
    {
        _returnPopup = _returnToMenuPopupOpener != null ? _returnToMenuPopupOpener.OpenPopup() : null;
        if (_returnPopup == null)
        {
            // The pause popup is already closed at this point, so a failed opening would otherwise
            // leave the game frozen with nothing to click.
            TimeScale.SetPaused(false);
            return;
        }
        _returnPopup.PositiveButtonAction = () =>
        {
            TimeScale.SetPaused(false);
            if (DungeonManager.InstanceExists) DungeonManager.Instance!.AbortToMenu();
            // No resume is needed, as time was started again two steps earlier.
            Close(ref _returnPopup, resume: false);
        };
        _returnPopup.NegativeButtonAction = () => Close(ref _returnPopup, resume: true);
    }

    /// <summary>
    /// Takes the field by reference so that it can set it to null. Resuming comes before the null
    /// check, so time restarts even when no popup is open. The actions are cleared before Destroy,
    /// so a late click on the old popup finds none to run.
    /// </summary>
    private static void Close(ref Popup? popup, bool resume)
    {
        if (resume) TimeScale.SetPaused(false);
        if (popup == null) return;
        popup.PositiveButtonAction = null;
        popup.NegativeButtonAction = null;
        popup.Destroy();
        popup = null;
    }

    private void SceneChanged(SceneLoadingState state)
    {
        if (state != SceneLoadingState.Done) return;
        // Detaches at the first Done, so later scene loads do not set the panels again.
        Unsubscribe();
        LoadUI();
    }

    /// <summary>
    /// May run twice, from SceneChanged and then OnDestroy; the cleared _loader makes the second
    /// call do nothing.
    /// </summary>
    private void Unsubscribe()
    {
        if (_loader != null) _loader.OnSceneLoadingStateChanged -= SceneChanged;
        _loader = null;
    }

    private static void SetActive(GameObject? item, bool active)
    {
        if (item != null) item.SetActive(active);
    }
}
