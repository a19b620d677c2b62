/*
 * Shows the league table and keeps it current. While enabled it listens to LeagueManager, the menu
 * and the reward claim; score, name and season events lead to UpdateLeague, which throws the rows
 * away and builds them anew from the manager's data, then restarts the countdown. Season results
 * are shown through CheckPromotions, either when the League menu is about to open or at once if a
 * season ends while it is open. The rows in _entryWriters belong to the latest rebuild, so
 * references to them must not be kept across updates.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.League;

/// <summary>The League page: the table with its promotion and relegation separators, the league's name
/// and trophy, the season countdown, and the season result when the page comes up.</summary>
public sealed class League : ScriptBehaviour
{
    internal PopupOpener? _promotionPopupOpener;
    internal PopupOpener? _rewardPopupOpener;
    internal ObjectTemplate? _rowTemplate;
    internal ObjectTemplate? _separatorTemplate;
    internal RectTransform? _playerList;
    internal Text? _leagueNameText;
    internal Text? _leagueTimeText;
    internal Image? _trophyImage;
    internal ScrollRect? _tableScroll;
    internal Button? _claimRewardButton;

    private LeagueDataObject? _leagueData;
    /// <summary>
    /// The running countdown, kept so that a rebuild can stop it before starting the next.
    /// </summary>
    private Coroutine? _countdown;
    private readonly List<EntryWriter> _entryWriters = [];
    private readonly WaitForSecondsRealtime _second = new(1f);
    /// <summary>
    /// False while the current timeUntilReset has not yet been written to the text; LateUpdate then
    /// tries again each frame until the text is on screen.
    /// </summary>
    private bool _countdownShown;

    public TimeSpan timeUntilReset;

    /// <summary>
    /// Each handler is removed before it is added, so enabling twice cannot subscribe it twice;
    /// removing one that is absent does nothing. The events are static and outlive this page, which
    /// is why OnDisable must remove the same set.
    /// </summary>
    protected override void OnEnable()
    {
        LeagueManager.leagueScoreEvent -= UpdateLeague;
        LeagueManager.leagueScoreEvent += UpdateLeague;
        LeagueManager.leagueEndEvent -= LeagueEnd;
        LeagueManager.leagueEndEvent += LeagueEnd;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecameActive;
        MenuHandler.OnMenuSoonToBeActive += MenuBecameActive;
        LeagueManager.OnPlayerNameUpdated -= UpdateLeague;
        LeagueManager.OnPlayerNameUpdated += UpdateLeague;
        PlacementReward.OnClaimed -= ShowPendingReward;
        PlacementReward.OnClaimed += ShowPendingReward;
        if (_claimRewardButton != null) _claimRewardButton.onClick.AddListener(ClaimPendingReward);
    }

    protected override void Start() => UpdateLeague();

    // After the scroll views moved, before drawing: a page swiped into view shows the time left at once.
    protected override void LateUpdate()
    {
        if (!_countdownShown) ShowCountdownOnScreen();
    }

    protected override void OnDisable()
    {
        LeagueManager.leagueScoreEvent -= UpdateLeague;
        LeagueManager.leagueEndEvent -= LeagueEnd;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecameActive;
        LeagueManager.OnPlayerNameUpdated -= UpdateLeague;
        PlacementReward.OnClaimed -= ShowPendingReward;
        if (_claimRewardButton != null) _claimRewardButton.onClick.RemoveListener(ClaimPendingReward);
    }

    public IReadOnlyList<EntryWriter> EntryWriters => _entryWriters;

    /// <summary>
    /// Rebuilds the whole page. The order counts: old rows go first, new rows follow, and the
    /// separators come last because their positions are worked out from the rows already in place.
    /// </summary>
    public void UpdateLeague()
    {
        var manager = LeagueManager.Instance;
        if (manager == null || _playerList == null) return;
        _leagueData = manager.GetLeagueData();
        ClearTable();
        int league = _leagueData.PlayerLeague;
        if (_leagueNameText != null) _leagueNameText.text = LeagueNameOf(_leagueData, league) + " League";
        ShowTrophy(league);
        // The smaller of the two counts keeps the loop inside the array: with a league size of 10
        // and 8 saved rows, 8 are drawn.
        int rows = Math.Min(_leagueData.PlayersInLeague, _leagueData.Participants.Length);
        for (int i = 0; i < rows; i++) AddRow(_leagueData.Participants[i]);
        PlaceSeparators(_leagueData);
        ShowPendingReward();
        // Without this stop, the old and the new coroutine would both subtract from timeUntilReset
        // and the clock would run at double speed.
        if (_countdown != null) StopCoroutine(_countdown);
        _countdown = StartCoroutine(Countdown());
    }

    /// <summary>
    /// The event comes for any menu, so others are filtered out. The result waits in the saved data
    /// until the League menu is the one coming up.
    /// </summary>
    public void MenuBecameActive(MenuIds menu)
    {
        if (menu != MenuIds.League) return;
        ShowPendingReward();
        CheckPromotions();
    }

    /// <summary>
    /// If another menu is active the result is not consumed here; MenuBecameActive picks it up
    /// later.
    /// </summary>
    public void LeagueEnd()
    {
        UpdateLeague();
        if (MenuHandler.ActiveMenu == MenuIds.League) CheckPromotions();
    }

    public void CheckPromotions()
    {
        var manager = LeagueManager.Instance;
        if (manager == null || !manager.HasPromotions()) return;
        // Reading the result also empties the waiting list and saves it, so this must come after
        // the HasPromotions check and happens once per result. If several seasons ended meanwhile,
        // one popup shows the latest.
        int code = manager.GetPromotion();
        Popup? popup = _promotionPopupOpener != null ? _promotionPopupOpener.OpenPopup() : null;
        if (popup == null) return;
        popup.PositiveButtonAction = popup.Destroy;
        PromotionPopUp? result = popup.GetComponent<PromotionPopUp>();
        if (result != null) result.ActivatePopUp(code);
    }

    /// <summary>Scrolls the table to the player's row.</summary>
    public void ShowPlayer()
    {
        if (_playerList == null || _tableScroll == null) return;
        EntryWriter? player = _entryWriters.Find(row => row.GetEntry()?.isPlayer == true);
        float y = player != null ? player.transform.localPosition.Y : 0f;
        float h = _playerList.rect.height;
        // Turns the row's offset into a scroll position where 1 is the top: a row at y -400 in a
        // list 1000 high gives 1 - 0.4 = 0.6. Without a player row y is 0 and the result is 1; an
        // empty list of height 0 also gives 1, avoiding a division by zero.
        _tableScroll.normalizedPosition = new Vector2(0f, h == 0f ? 1f : 1f - MathF.Abs(y / h));
    }

    /// <summary>
    /// The children are collected before detaching, since the list can no longer reach them
    /// afterwards. Detaching at once keeps old rows out of childCount and the sibling indexes,
    /// which PlaceSeparators relies on, whenever the destruction itself takes effect.
    /// </summary>
    private void ClearTable()
    {
        _entryWriters.Clear();
        var children = new List<Transform>();
        for (int i = 0; i < _playerList!.childCount; i++) children.Add(_playerList.GetChild(i));
        _playerList.DetachChildren();
        foreach (Transform child in children) Destroy(child.gameObject);
    }

    private void AddRow(LeagueEntry entry)
    {
        if (_rowTemplate == null) return;
        EntryWriter? row = Instantiate(_rowTemplate, _playerList, false).GetComponent<EntryWriter>();
        if (row == null) return;
        // Listed before it is filled, so ShowPlayer can find the row by its entry.
        _entryWriters.Add(row);
        row.SetEntryData(entry);
    }

    // The promotion line follows the promotion rows; the relegation line comes before the last relegation rows.
    private void PlaceSeparators(LeagueDataObject data)
    {
        if (_separatorTemplate == null) return;
        // The top league has nowhere to rise to and gets no promotion line: with 7 names that is
        // index 6. Otherwise, with a promotion area of 3, index 3 puts the line after rows 0 to 2.
        if (data.LeagueNames.Length != data.PlayerLeague + 1)
            Instantiate(_separatorTemplate, _playerList, false).transform.SetSiblingIndex(data.PromotionArea);
        // Nobody drops out of the lowest league, so it has no relegation line.
        if (data.PlayerLeague == 0) return;
        GameObject relegation = Instantiate(_separatorTemplate, _playerList, false);
        // The new separator already counts as a child. With 10 rows, a promotion line and this one
        // there are 12 children; 12 - 1 - 3 = 8 leaves exactly the last 3 rows below it.
        relegation.transform.SetSiblingIndex(_playerList!.childCount - 1 - data.DemotionArea);
        relegation.GetComponent<PromotionArea>()?.SetAsDemotionArea();
    }

    /// <summary>
    /// Asks the manager for the time left once and then counts down locally, one second per step.
    /// UpdateLeague restarts it, which brings it back in line with the manager's clock.
    /// LeagueManager.Instance must exist, as UpdateLeague has checked.
    /// </summary>
    private IEnumerator Countdown()
    {
        timeUntilReset = LeagueManager.Instance!.GetLeagueTimeLeft();
        while (true)
        {
            timeUntilReset -= TimeSpan.FromSeconds(1);
            // Marks the new value as not yet drawn, so LateUpdate takes over if the text is off
            // screen now.
            _countdownShown = false;
            ShowCountdownOnScreen();
            yield return _second;
        }
    }

    // The text changes every second, and the page may rest off screen behind the pager for hours: it is
    // built only while it can be seen.
    private void ShowCountdownOnScreen()
    {
        if (_leagueTimeText == null || !IsOnScreen(_leagueTimeText.rectTransform)) return;
        _leagueTimeText.text = TimeSpanFormatter.TimeSpanToCountdownText("Time Remaining: \n", timeUntilReset);
        _countdownShown = true;
    }

    private static bool IsOnScreen(RectTransform rect) =>
        rect.GetScreenRect().Overlaps(new Rect(0f, 0f, Screen.width, Screen.height));

    /// <summary>
    /// The previous trophy stays visible until the new one has loaded, and also when none is found.
    /// </summary>
    private async void ShowTrophy(int league)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? trophy = await wrapper.GetLeagueTrophyChangeAsync(league);
        if (_trophyImage != null && trophy != null) _trophyImage.sprite = trophy;
    }

    // A season reward not claimed from its result popup stays claimable here until it is taken.
    private void ShowPendingReward()
    {
        if (_claimRewardButton != null) _claimRewardButton.gameObject.SetActive(PlacementReward.IsPending);
    }

    /// <summary>
    /// The button is hidden again through PlacementReward.OnClaimed, not here.
    /// </summary>
    private void ClaimPendingReward()
    {
        if (_rewardPopupOpener != null) PlacementReward.Claim(_rewardPopupOpener);
    }

    /// <summary>
    /// An index outside the names gives an empty string instead of an exception.
    /// </summary>
    internal static string LeagueNameOf(LeagueDataObject data, int league) =>
        league >= 0 && league < data.LeagueNames.Length ? data.LeagueNames[league] : "";
}
