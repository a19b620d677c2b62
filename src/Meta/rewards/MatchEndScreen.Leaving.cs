/*
 * Loads the item pictures one by one and gives the two buttons their ways out of the scene.
 * LoadRewards calls BindButtons once the claim is over, and on a forced return invokes the menu
 * button itself. Play again crossfades, unloads this scene and then presses play. The menu button
 * runs the curtains and the slide-away side by side, and the curtains alone decide when the scene
 * unloads. Both exits finish on the scene loader, since a routine running on this screen would end
 * with it.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;

namespace Quenthorn.Meta.Rewards;

// The item pictures, the buttons and the two ways out: play again, or the curtains back to the menu.
public sealed partial class MatchEndScreen
{
    private IEnumerator LoadCharacterImages()
    {
        yield return ShowItem(_playerCharacterImage1, MatchData.playerItem1, blue: true);
        yield return ShowItem(_playerCharacterImage2, MatchData.playerItem2, blue: true);
        yield return ShowItem(_opponentCharacterImage1, MatchData.opponentItem1, blue: false);
        yield return ShowItem(_opponentCharacterImage2, MatchData.opponentItem2, blue: false);
    }

    private static IEnumerator ShowItem(Image? image, ItemIds item, bool blue)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) yield break;
        Task<Sprite?> icon = wrapper.GetMatchmakingItemIcon(item, blue);
        yield return TaskWait.Until(icon);
        // The image can be destroyed while the icon loads, so it is checked after the wait.
        if (image == null) yield break;
        image.sprite = icon.Result;
        // An image without a sprite is switched off so that it doesn't draw as a blank rectangle.
        image.enabled = icon.Result != null;
    }

    private void BindButtons()
    {
        if (_playAgain != null)
        {
            _playAgain.onClick.AddListener(OnClickPlayAgain);
            // On a forced return the player can't press either button, but the listeners are still
            // needed: LoadRewards leaves through _menu.onClick.
            _playAgain.interactable = !forceClose;
        }
        if (_menu != null)
        {
            _menu.onClick.AddListener(OnClickMenu);
            _menu.interactable = !forceClose;
        }
    }

    private void SetButtonsInteractable(bool interactable)
    {
        if (_playAgain != null) _playAgain.interactable = interactable;
        if (_menu != null) _menu.interactable = interactable;
    }

    /// <summary>
    /// The popup and the currency bar are handed over as arguments because the static routine goes
    /// on after this screen is gone.
    /// </summary>
    private void OnClickPlayAgain() => SceneLoader.Instance?.StartCoroutine(StartAnotherGame(_popup, _currencyBar));

    // Runs on the scene loader, which outlives this scene.
    private static IEnumerator StartAnotherGame(Popup? popup, CurrencyBarLift currencyBar)
    {
        SceneLoader loader = SceneLoader.Instance!;
        loader.SetState(SceneLoadingState.TransitioningIn);
        // The order matters: the transition covers the screen before the scene goes, and play is
        // pressed only when the unload has ended.
        yield return loader.DoTransitionIn(TransitionType.Crossfade);
        yield return loader.UnloadScene(SCENE_NAME);
        currencyBar.Restore();
        if (popup != null) popup.Destroy();
        EndScreenPlay.PressPlay();
        CurrencyManager.Instance?.DequeueAllVisuals();
    }

    private void OnClickMenu()
    {
        StartCoroutine(OpenTheCurtains());
        StartCoroutine(ScaleButtonsAndPopupAway());
    }

    private IEnumerator OpenTheCurtains()
    {
        if (_curtainDelay > 0f) yield return new WaitForSecondsRealtime(_curtainDelay);
        while (true)
        {
            // Anchors are fractions of the parent's width, so the speed is in widths per second of
            // game time. At speed 1 a 0.02 s frame moves each curtain by 0.02, and a left curtain
            // starting at 0 reaches -0.6 after about 0.6 s.
            float step = _curtainOpeningSpeed * Time.deltaTime;
            foreach (RectTransform curtain in _leftSideCurtains) ShiftAnchors(curtain, -step);
            foreach (RectTransform curtain in _rightSideCurtains) ShiftAnchors(curtain, step);
            // Only the first left curtain is measured, and the others move in step with it. With
            // no left curtains the scene closes on the first pass.
            if (_leftSideCurtains.Length == 0 || _leftSideCurtains[0].anchorMin.X <= CURTAINS_OPEN_AT)
            {
                SceneLoader.Instance?.StartCoroutine(CloseScene(_currencyBar));
                yield break;
            }
            yield return null;
        }
    }

    private static IEnumerator CloseScene(CurrencyBarLift currencyBar)
    {
        yield return SceneLoader.Instance!.UnloadScene(SCENE_NAME);
        currencyBar.Restore();
    }

    /// <summary>
    /// The buttons slide down in their own routine while this one slides the popup's first child
    /// up, so the two overlap. If the curtains unload the scene first, OnDestroy removes the popup
    /// instead.
    /// </summary>
    private IEnumerator ScaleButtonsAndPopupAway()
    {
        SetButtonsInteractable(false);
        if (_buttons != null) StartCoroutine(MoveAway.Run(_buttons, _buttonTime, _buttonsOutCurve, -Vector2.UnitY, _buttonDelay));
        RectTransform? panel = _popup != null && _popup.transform.childCount > 0 ? _popup.transform.GetChild(0) as RectTransform : null;
        if (panel != null) yield return MoveAway.Run(panel, _popupTime, _popupOutCurve, Vector2.UnitY, _popupDelay);
        if (_popup != null) _popup.Destroy();
    }

    /// <summary>
    /// Both anchors move by the same step, which keeps the curtain's width; moving one would
    /// stretch it.
    /// </summary>
    private static void ShiftAnchors(RectTransform curtain, float step)
    {
        curtain.anchorMin += new Vector2(step, 0f);
        curtain.anchorMax += new Vector2(step, 0f);
    }
}
