/*
 * Shows one value in the top bar and keeps it up to date. OnEnable loads the starting value,
 * subscribes to the one or two visual events that fit _currencyId and draws without animation.
 * Each later event sets _maxValue and then CurrentValue, whose setter draws the change and tells
 * outside listeners through the static events. OnDisable drops the subscriptions.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// One counter of the top bar. It follows the held-back visual events, not the balances, so it moves
// when the particles of a reward reach it; a capped value shows as a bar, an uncapped one as a number.
public sealed partial class CurrencyContainer : ScriptBehaviour
{
    public CurrencyBarCurrencyIds _currencyId = CurrencyBarCurrencyIds.None;
    public bool _isActive = true;
    public bool _isVisible = true;
    public Image? _icon;
    public bool _showBuyMoreIcon;
    public Image? _buyMoreIcon;
    public FillBar? _fillBar;
    public NumberAnimator? _numberAnimator;
    public Text? _iconText;
    public ScalePulse? _numberPulser;
    public PopupOpener? _energyPopupOpener, _trophiesPopupOpener, _playerLevelPopupOpener;
    /// <summary>
    /// Stays at -1 until InitValues or the CurrentValue setter writes it.
    /// </summary>
    public int _currentValue = -1;
    /// <summary>
    /// Null means uncapped, which hides the bar and uses the number instead.
    /// </summary>
    public int? _maxValue;
    public string _iconTextText = "";
    public bool _iconLoaded;
    /// <summary>Bound in the scene to choose the shop's coin or gem tab before the shop page is asked for.</summary>
    public UiEvent onChoosingShopTab = new();

    public static event Action<CurrencyBarCurrencyIds, int, int>? CurrencyContainerCurrencyChanged;
    public static event Action<CurrencyBarCurrencyIds, bool>? CurrencyContainerActivationChanged;
    public static event Action<CurrencyBarCurrencyIds, bool>? CurrencyContainerVisibilityChanged;

    /// <summary>
    /// Static events outlive the objects listening to them, so the reset clears their subscribers.
    /// </summary>
    static CurrencyContainer() => StaticReset.Register(() =>
    {
        CurrencyContainerCurrencyChanged = null;
        CurrencyContainerActivationChanged = null;
        CurrencyContainerVisibilityChanged = null;
    });

    public CurrencyBarCurrencyIds CurrencyId => _currencyId;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            // The field is set before the event so that listeners reading IsActive see the new
            // value. The event is raised even when the value is unchanged.
            _isActive = value;
            CurrencyContainerActivationChanged?.Invoke(_currencyId, value);
            if (_isActive && _isVisible) LoadIconAsync();
        }
    }

    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            CurrencyContainerVisibilityChanged?.Invoke(_currencyId, value);
            if (_isActive && _isVisible) LoadIconAsync();
        }
    }

    public int? MaxValue { get => _maxValue; set => _maxValue = value; }

    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            // The old value is kept for the event's third argument, the difference: going from 100
            // to 130 sends 130 and 30.
            int old = _currentValue;
            _currentValue = value;
            Show(value, animated: _isActive && _isVisible);
            CurrencyContainerCurrencyChanged?.Invoke(_currencyId, value, value - old);
        }
    }

    protected override void OnEnable()
    {
        // Before the currency manager is ready nothing is loaded or subscribed, and the counter
        // waits for a later enable.
        if (!CurrencyManager.IsInitialized) return;
        LoadIconAsync();
        InitValues();
        if (_buyMoreIcon != null) _buyMoreIcon.enabled = _showBuyMoreIcon;
        if (_currencyId == CurrencyBarCurrencyIds.PlayerLevel) SetIconText(Profile!.GetPlayerLevel().ToString());
        // Clears earlier handlers first, so that no event reaches this counter twice.
        Unsubscribe();
        if (_currencyId == CurrencyBarCurrencyIds.Trophies) PlayerProfileManager.OnTrophiesUpdatedVisuals += ValueChanged;
        else if (_currencyId == CurrencyBarCurrencyIds.PlayerLevel)
        {
            PlayerProfileManager.OnPlayerXpChangedVisuals += PlayerExpChanged;
            PlayerProfileManager.OnPlayerLevelUpdatedVisual += PlayerLevelChanged;
            // InitValues has already drawn the full "Max" bar; ShowAtOnce would replace it with
            // the stored value. The subscriptions above are kept.
            if (Profile!.IsMaxLevel()) return;
        }
        else CurrencyManager.OnCurrencyUpdatedVisuals += CurrentValueChanged;
        ShowAtOnce();
    }

    protected override void OnDisable() => Unsubscribe();

    public void SetIconText(string text)
    {
        _iconTextText = text;
        if (_iconText != null) _iconText.text = text;
    }

    public void CurrentValueChanged(CurrencyIds currency, ValueChange amount, int? max)
    {
        // The event carries every currency, so the others are filtered out here. The None test
        // stops slots that map to no currency from matching an event for None.
        if (CurrencyOf(_currencyId) != currency || currency == CurrencyIds.None) return;
        // The cap must be set before CurrentValue, whose setter draws with it at once.
        _maxValue = max;
        CurrentValue = amount.New;
    }

    public void ValueChanged(ValueChange value, int? max)
    {
        _maxValue = max;
        CurrentValue = value.New;
    }

    public void PlayerExpChanged(ValueChange experience, int max)
    {
        // At the top level the value fields are left alone and no change event is raised.
        if (Profile != null && Profile.IsMaxLevel())
        {
            _fillBar?.SetValues(1f, "Max");
            return;
        }
        _maxValue = max;
        CurrentValue = experience.New;
    }

    /// <summary>
    /// The profile's present level is preferred; the event's level serves only when the profile
    /// manager is missing.
    /// </summary>
    public void PlayerLevelChanged(ValueChange level) => SetIconText((Profile?.GetPlayerLevel() ?? level.New).ToString());

    private static PlayerProfileManager? Profile => PlayerProfileManager.Instance;

    /// <summary>
    /// Removes all four handlers whatever the slot, since removing one that was not added does
    /// nothing.
    /// </summary>
    private void Unsubscribe()
    {
        PlayerProfileManager.OnTrophiesUpdatedVisuals -= ValueChanged;
        PlayerProfileManager.OnPlayerXpChangedVisuals -= PlayerExpChanged;
        PlayerProfileManager.OnPlayerLevelUpdatedVisual -= PlayerLevelChanged;
        CurrencyManager.OnCurrencyUpdatedVisuals -= CurrentValueChanged;
    }

    private void ShowAtOnce()
    {
        // A value of 40 with a cap of 100 fills the bar to 40 of 100; a value of 250 with a null
        // cap hides the bar and shows 250 as a number.
        if (_fillBar != null) _fillBar.gameObject.SetActive(_maxValue.HasValue);
        if (_maxValue is { } max) _fillBar?.SetFill(_currentValue, max);
        else _numberAnimator?.SetNumber(_currentValue);
    }

    private void Show(int value, bool animated)
    {
        if (_fillBar == null) return;
        _fillBar.gameObject.SetActive(_maxValue.HasValue);
        if (_maxValue is { } max)
        {
            // Only a counter that is both active and visible animates and pulses; otherwise the
            // new value is set directly, ready for when it is shown.
            if (animated) _fillBar.Fill(value, max);
            else _fillBar.SetFill(value, max);
        }
        else if (_numberAnimator != null)
        {
            if (animated) _numberAnimator.Animate(value);
            else _numberAnimator.SetNumber(value);
        }
        if (animated && _numberPulser != null) _numberPulser.DoPulse();
    }
}
