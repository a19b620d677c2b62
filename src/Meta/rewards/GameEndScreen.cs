using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>The result of a finished run over the main menu: the score, the run's reward granted, shown
/// and claimed by itself, then play again or back to the menu; after a level-up, or with too little
/// energy for another game, back to the menu by itself.</summary>
public sealed class GameEndScreen : ScriptBehaviour
{
    public const string SCENE_NAME = "GameEnd";
    private const float CLAIM_DELAY_SECONDS = 1.5f;
    private const float FORCED_RETURN_SECONDS = 1.5f;

    internal PopupOpener? _gameEndRewardPopupOpener;
    internal Button? _playAgain;
    internal Button? _menu;
    internal Transform? _buttons;
    internal float _curtainDelay;
    internal float _buttonTime = 0.25f;
    internal float _popupTime = 0.25f;

    private Popup? _popup;
    private bool _handled;
    private readonly CurrencyBarLift _currencyBar = new();

    public bool ForceClose { get; private set; }

    protected override void Start()
    {
        StartCoroutine(LoadRewards());
        _currencyBar.Lift(_buttons);
    }

    // The popup lives on the popup canvas, not in this scene: it must not outlive the screen.
    protected override void OnDestroy()
    {
        _currencyBar.Restore();
        if (_popup != null) _popup.Destroy();
    }

    private IEnumerator LoadRewards()
    {
        bool onePlayer = PlayModeSwitch.selectedPlayModeIs1P;
        _popup = _gameEndRewardPopupOpener != null ? _gameEndRewardPopupOpener.OpenPopup() : null;
        RewardPopup? rewardPopup = _popup == null ? null : _popup.GetComponent<RewardPopup>();
        GameEndPopup? endPopup = _popup == null ? null : _popup.GetComponent<GameEndPopup>();
        RewardConfigScriptable? reward = onePlayer ? RunReward() : null;
        if (onePlayer) ForceClose = EndScreenPlay.MustReturnToMenu(reward);
        if (endPopup != null) endPopup.Setup(MatchData.playerScore.ToString(), MatchData.isHighScore);
        if (reward != null && rewardPopup != null)
        {
            var (granted, packs) = RewardGrant.Give(reward, "Game", "GameEnd");
            yield return rewardPopup.LoadRewards(granted, packs, "debug", "debug");
        }
        SetButtonsInteractable(false);
        yield return new WaitForSecondsRealtime(CLAIM_DELAY_SECONDS);
        if (reward != null && rewardPopup != null)
        {
            yield return rewardPopup.WaitUntilShown();
            if (rewardPopup != null) rewardPopup.OnClickClaimDoNotDestroy();
        }
        BindButtons();
        if (!ForceClose)
        {
            SetButtonsInteractable(true);
            yield break;
        }
        yield return new WaitForSecondsRealtime(FORCED_RETURN_SECONDS);
        // Going sooner would cut the claim and its pack opening short.
        if (rewardPopup != null) yield return rewardPopup.WaitForShowEnd();
        if (_menu != null) _menu.onClick.Invoke();
    }

    private static RewardConfigScriptable? RunReward() =>
        MatchData.playerRewardGained == RewardIds.None ? null : GameWrapper.Instance?.GetRewardConfig(MatchData.playerRewardGained);


    private void BindButtons()
    {
        if (_playAgain != null) _playAgain.onClick.AddListener(OnClickPlayAgain);
        if (_menu != null) _menu.onClick.AddListener(OnClickMenu);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        if (_playAgain != null) _playAgain.interactable = interactable;
        if (_menu != null) _menu.interactable = interactable;
    }

    // Each handler runs once, and the first one clicked takes the other's place too.
    private bool TakeHandling()
    {
        if (_handled) return false;
        _handled = true;
        if (_playAgain != null) _playAgain.onClick.RemoveAllListeners();
        if (_menu != null) _menu.onClick.RemoveAllListeners();
        return true;
    }

    private void OnClickPlayAgain()
    {
        if (!TakeHandling()) return;
        SceneLoader.Instance?.StartCoroutine(StartAnotherGame(_popup, _currencyBar));
    }

    // Runs on the scene loader: the play button's move into the game unloads the menu under this scene.
    private static IEnumerator StartAnotherGame(Popup? popup, CurrencyBarLift currencyBar)
    {
        SceneLoader loader = SceneLoader.Instance!;
        yield return loader.DoTransitionIn(TransitionType.Crossfade);
        currencyBar.Restore();
        if (popup != null) popup.Destroy();
        EndScreenPlay.PressPlay();
        loader.StartCoroutine(loader.UnloadScene(SCENE_NAME));
    }

    private void OnClickMenu()
    {
        if (!TakeHandling()) return;
        StartCoroutine(CloseLayout());
        StartCoroutine(ScaleButtonsAndPopupAway());
    }

    private IEnumerator CloseLayout()
    {
        if (_curtainDelay > 0f) yield return new WaitForSecondsRealtime(_curtainDelay);
        SceneLoader.Instance?.StartCoroutine(CloseScene(_currencyBar));
    }

    private static IEnumerator CloseScene(CurrencyBarLift currencyBar)
    {
        currencyBar.Restore();
        yield return SceneLoader.Instance!.UnloadScene(SCENE_NAME);
    }

    private IEnumerator ScaleButtonsAndPopupAway()
    {
        SetButtonsInteractable(false);
        if (_buttons != null) StartCoroutine(ScaleAway.Run(_buttons, _buttonTime));
        Transform? panel = _popup != null && _popup.transform.childCount > 0 ? _popup.transform.GetChild(0) : null;
        if (panel != null) yield return ScaleAway.Run(panel, _popupTime);
        if (_popup != null) _popup.Destroy();
    }
}
