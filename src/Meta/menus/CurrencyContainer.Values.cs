/*
 * Fills a counter from the player profile or currency manager, loads its icon and answers presses.
 * OnEnable calls LoadIconAsync and InitValues before it draws; the IsActive and IsVisible setters
 * also call LoadIconAsync. CurrencyOf ties the currency slots to the ids those managers use.
 */
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The counter's first values, its icon and what a press on it opens.
public sealed partial class CurrencyContainer
{
    private void InitValues()
    {
        int? current = null;
        int? cap = null;
        var currencies = CurrencyManager.Instance;
        switch (_currencyId)
        {
            case CurrencyBarCurrencyIds.PlayerLevel when Profile != null:
                if (Profile.IsMaxLevel())
                {
                    // At the top level there is no next cap to fill towards, so the bar is drawn
                    // here and both value fields stay as they were. OnEnable must then skip
                    // ShowAtOnce, which would draw over it.
                    _fillBar?.SetValues(1f, "Max");
                    return;
                }
                current = Profile.GetPlayerExperience();
                cap = Profile.GetPlayerExperienceLevelCap();
                break;
            // The guard covers all three slots. Without the manager no case matches, so the cap
            // becomes null and the old value stays.
            case CurrencyBarCurrencyIds.Coins or CurrencyBarCurrencyIds.Gems or CurrencyBarCurrencyIds.Energy when currencies != null:
                current = currencies.GetCurrencyAmount(CurrencyOf(_currencyId));
                cap = currencies.GetCurrencyMaxValue(CurrencyOf(_currencyId));
                break;
            case CurrencyBarCurrencyIds.Trophies when Profile != null:
                current = Profile.GetTrophyCount();
                break;
        }
        _maxValue = cap;
        // Written to the field, not through CurrentValue, so loading the first value neither
        // animates nor raises the change event.
        if (current is { } value) _currentValue = value;
    }

    private void LoadIconAsync()
    {
        var wrapper = GameWrapper.Instance;
        // Called from several places; a hidden, inactive or already loaded counter does nothing
        // here. The flag is set by the callback below, not when the load starts.
        if (!_isActive || !_isVisible || _iconLoaded || wrapper == null || _icon == null) return;
        var load = _currencyId switch
        {
            CurrencyBarCurrencyIds.PlayerLevel => wrapper.GetPlayerProfileIconAsync(PlayerProfileId.PlayerLevel),
            CurrencyBarCurrencyIds.Trophies => wrapper.GetPlayerProfileIconAsync(PlayerProfileId.Trophy),
            _ => wrapper.GetCurrencyIconAsync(CurrencyOf(_currencyId)),
        };
        _ = IconLoads.ShowWhenLoaded(_icon, load, () => _iconLoaded = true);
    }

    public void OnCurrencyContainerClicked()
    {
        switch (_currencyId)
        {
            case CurrencyBarCurrencyIds.Coins or CurrencyBarCurrencyIds.Gems:
                // The tab is chosen first because GoToMenu may show the shop page straight away.
                onChoosingShopTab.Invoke();
                MenuHandler.GoToMenu(MenuIds.Shop);
                break;
            case CurrencyBarCurrencyIds.PlayerLevel:
                OpenWhenShopIsOpen(_playerLevelPopupOpener);
                break;
            case CurrencyBarCurrencyIds.Trophies:
                OpenWhenShopIsOpen(_trophiesPopupOpener);
                break;
            case CurrencyBarCurrencyIds.Energy:
                OpenWhenShopIsOpen(_energyPopupOpener);
                break;
        }
    }

    // The popups follow the shop page's access rule: a new player meets them once the shop is open.
    private static void OpenWhenShopIsOpen(Framework.Popups.PopupOpener? opener)
    {
        if (opener != null && MenuAccessRules.IsOpen(MenuIds.Shop)) opener.OpenPopup();
    }

    /// <summary>
    /// Level and trophies are not currencies and give None, which CurrentValueChanged rejects.
    /// </summary>
    private static CurrencyIds CurrencyOf(CurrencyBarCurrencyIds slot) => slot switch
    {
        CurrencyBarCurrencyIds.Coins => CurrencyIds.Coin,
        CurrencyBarCurrencyIds.Gems => CurrencyIds.Gem,
        CurrencyBarCurrencyIds.Energy => CurrencyIds.Energy,
        _ => CurrencyIds.None,
    };
}
