using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>The result of a match over the main menu: both sides, the score and the result mark; in
/// one-player mode the match counts in the progression counters and its reward is granted, shown and
/// claimed by itself before the buttons come. After a level-up, a new stage or with too little energy it
/// returns to the menu by itself; going to the menu opens the curtains and unloads the scene.</summary>
public sealed partial class MatchEndScreen : ScriptBehaviour
{
    public const string SCENE_NAME = "MatchEnd";
    private const float CLAIM_DELAY_SECONDS = 1.5f;
    private const float FORCED_RETURN_SECONDS = 0.5f;
    private const float CURTAINS_OPEN_AT = -0.6f;

    internal RectTransform[] _leftSideCurtains = [];
    internal RectTransform[] _rightSideCurtains = [];
    internal Image? _playerCharacterImage1;
    internal Image? _playerCharacterImage2;
    internal Image? _opponentCharacterImage1;
    internal Image? _opponentCharacterImage2;
    internal PopupOpener? _matchEndRewardPopupOpener;
    internal PopupOpener? _matchEndRewardPopupOpener2P;
    internal Button? _playAgain;
    internal Button? _menu;
    internal RectTransform? _buttons;
    internal float _buttonDelay;
    internal float _popupDelay;
    internal float _curtainDelay;
    internal float _buttonTime = 0.5f;
    internal float _popupTime = 0.5f;
    internal float _curtainOpeningSpeed = 1f;
    internal AnimationCurve _buttonsOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    internal AnimationCurve _popupOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    private Popup? _popup;
    private bool _rewardsGiven;
    private readonly CurrencyBarLift _currencyBar = new();

    public bool forceClose;

    protected override void OnEnable() => MenuHandler.OnOpenMenu += OnMenuOpened;

    protected override void OnDisable()
    {
        MenuHandler.OnOpenMenu -= OnMenuOpened;
        PlayerProfileManager.OnStageUpdated -= OnStageUpdated;
    }

    protected override void Start()
    {
        StartCoroutine(LoadCharacterImages());
        StartCoroutine(LoadRewards());
        _currencyBar.Lift(_buttons);
    }

    // The popup lives on the popup canvas, not in this scene: it must not outlive the screen.
    protected override void OnDestroy()
    {
        _currencyBar.Restore();
        if (_popup != null) _popup.Destroy();
    }

    public void OnStageUpdated(ValueChange stage, string from, string fromId) => forceClose = true;

    public void OnMenuOpened(MenuIds menu)
    {
        if (menu != MenuIds.Main) StartCoroutine(WaitForRewardsAndClose());
    }

    private IEnumerator LoadRewards()
    {
        bool onePlayer = PlayModeSwitch.selectedPlayModeIs1P;
        if (onePlayer) CountTheMatch();
        PopupOpener? opener = onePlayer ? _matchEndRewardPopupOpener : _matchEndRewardPopupOpener2P;
        _popup = opener != null ? opener.OpenPopup() : null;
        RewardPopup? rewardPopup = onePlayer && _popup != null ? _popup.GetComponent<RewardPopup>() : null;
        MatchEndPopup? endPopup = _popup == null ? null : _popup.GetComponent<MatchEndPopup>();
        if (endPopup != null)
            yield return endPopup.Setup(MatchData.playerScore + " - " + MatchData.opponentScore, MatchData.playerWon, MatchData.forfeit);
        bool granted = false;
        if (onePlayer)
        {
            PlayerProfileManager.OnStageUpdated += OnStageUpdated;
            RewardConfigScriptable? reward = TakeMatchReward();
            forceClose = EndScreenPlay.MustReturnToMenu(reward);
            (RewardConfigScriptable? given, List<OpenedShardPack> packs) = reward != null
                ? RewardGrant.Give(reward, "Game", "MatchEnd") : (null, new List<OpenedShardPack>());
            granted = given != null;
            // A match without a reward has given all it had: a page change must still close the screen.
            _rewardsGiven = true;
            if (granted && rewardPopup != null) yield return rewardPopup.LoadRewards(given, packs, "debug", "debug");
        }
        if (_playAgain == null) yield break;
        SetButtonsInteractable(false);
        yield return new WaitForSecondsRealtime(CLAIM_DELAY_SECONDS);
        if (granted && rewardPopup != null) yield return rewardPopup.WaitUntilShown();
        if (granted && rewardPopup != null) yield return rewardPopup.OnClickClaimAsync(false);
        BindButtons();
        if (forceClose)
        {
            yield return new WaitForSecondsRealtime(FORCED_RETURN_SECONDS);
            if (_menu != null) _menu.onClick.Invoke();
        }
        PlayerProfileManager.OnStageUpdated -= OnStageUpdated;
    }

    private static void CountTheMatch()
    {
        var progression = ProgressionManager.Instance;
        if (progression == null) return;
        if (MatchData.playerWon) progression.UpdateProgression(ProgressionIds.CustomProgression1, 1, "Game", "MatchEnd");
        progression.UpdateProgression(ProgressionIds.CustomProgression2, 1, "Game", "MatchEnd");
        progression.UpdateProgression(ProgressionIds.CustomProgression3, MatchData.playerScore, "Game", "MatchEnd");
    }

    // A match grants its reward once: the id is cleared as it is taken, and no id means no reward.
    private static RewardConfigScriptable? TakeMatchReward()
    {
        RewardIds id = MatchData.playerRewardGained;
        MatchData.playerRewardGained = RewardIds.None;
        return id == RewardIds.None ? null : GameWrapper.Instance?.GetRewardConfig(id);
    }


    private IEnumerator WaitForRewardsAndClose()
    {
        while (!_rewardsGiven) yield return null;
        if (_menu != null) _menu.onClick.Invoke();
    }
}
