/*
 * On enable, three configuration flags decide which setting rows appear, the toggles take the
 * stored on/off values, and only then are their change events followed; on disable the
 * subscriptions are undone. A toggle change runs its OnClick method, which asks
 * GameSettingsManager for the opposite of the stored value. Toggle and stored value must therefore
 * agree before listening starts.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The menu's settings popup: the sound-effect, music and haptics switches, the player name with the
// popup that changes it, and the terms page.
public sealed class SettingsMenu : ScriptBehaviour
{
    public GameObject? HapticsButton;
    public Toggle? HapticsToggle;
    public GameObject? SFXButton;
    public Toggle? SFXToggle;
    public GameObject? MusicButton;
    public Toggle? MusicToggle;
    public Button? TOSButton;
    public PopupOpener? _setNamePopup;
    public Text? _playerName;
    private bool _usingHaptics;
    private bool _usingSFX;
    private bool _usingMusic;
    private bool _listening;

    private static GameSettingsManager? Settings => GameSettingsManager.Instance;

    // The switches show the stored values before anything listens, so showing them flips nothing.
    protected override void OnEnable()
    {
        // Leaving here keeps _listening false, so the matching OnDisable does not undo
        // subscriptions that were never made.
        if (!GameWrapper.IsInitialized) return;
        // Without a wrapper or a registered configuration, the defaults of a new one decide which
        // rows show.
        var config = GameWrapper.Instance?.GetScriptableInstance<GameSettingsScriptable>() ?? new GameSettingsScriptable();
        (_usingHaptics, _usingSFX, _usingMusic) = (config.HapticsUsed, config.SFXUsed, config.MusicUsed);
        Show(HapticsButton, _usingHaptics);
        Show(SFXButton, _usingSFX);
        Show(MusicButton, _usingMusic);
        if (TOSButton != null) TOSButton.onClick.AddListener(OnClickTOS);
        UpdateButtonStates();
        FollowToggles(true);
        ShowPlayerName();
        PlayerProfileManager.OnPlayerNameChanged += ShowPlayerName;
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        PlayerProfileManager.OnPlayerNameChanged -= ShowPlayerName;
        FollowToggles(false);
        if (TOSButton != null) TOSButton.onClick.RemoveListener(OnClickTOS);
    }

    /// <summary>
    /// The argument is ignored: a stored "on" becomes "off" whatever the toggle reports. Without a
    /// settings manager nothing happens.
    /// </summary>
    public void OnClickHaptics(bool isOn) => Settings?.SetHapticsEnabled(!Settings.IsHapticsEnabled());

    public void OnClickSFX(bool isOn) => Settings?.SetSFXEnabled(!Settings.IsSFXEnabled());

    public void OnClickMusic(bool isOn) => Settings?.SetMusicEnabled(!Settings.IsMusicEnabled());

    public void OnClickTOS() => Settings?.OpenTOS();

    public void OnClickSetName()
    {
        if (_setNamePopup != null) _setNamePopup.OpenPopupNoReturn();
    }

    /// <summary>
    /// Has to run while the handlers are detached. Assigning a different isOn raises
    /// onValueChanged, and the handler would flip the very setting being shown. Toggles of hidden
    /// rows are left alone.
    /// </summary>
    public void UpdateButtonStates()
    {
        if (Settings is not { } settings) return;
        if (_usingSFX && SFXToggle != null) SFXToggle.isOn = settings.IsSFXEnabled();
        if (_usingMusic && MusicToggle != null) MusicToggle.isOn = settings.IsMusicEnabled();
        if (_usingHaptics && HapticsToggle != null) HapticsToggle.isOn = settings.IsHapticsEnabled();
    }

    private void FollowToggles(bool follow)
    {
        Follow(HapticsToggle, OnClickHaptics, follow);
        Follow(SFXToggle, OnClickSFX, follow);
        Follow(MusicToggle, OnClickMusic, follow);
    }

    private static void Follow(Toggle? toggle, Action<bool> handler, bool follow)
    {
        if (toggle == null) return;
        if (follow) toggle.onValueChanged.AddListener(handler);
        else toggle.onValueChanged.RemoveListener(handler);
    }

    /// <summary>
    /// Runs once on enable and again on each name change while listening; without a profile manager
    /// the text is emptied.
    /// </summary>
    private void ShowPlayerName()
    {
        if (_playerName != null) _playerName.text = PlayerProfileManager.Instance?.GetPlayerName() ?? "";
    }

    private static void Show(GameObject? row, bool shown)
    {
        if (row != null) row.SetActive(shown);
    }
}
