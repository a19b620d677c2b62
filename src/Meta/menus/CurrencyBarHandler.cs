/*
 * Reads the player profile and currency configurations once, in Start, decides for each listed
 * container whether its slot is in use, and passes the answer to the container and its parent
 * object.
 */
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Switches each counter of the top bar on or off from the configuration.
public sealed class CurrencyBarHandler : ScriptBehaviour
{
    public List<CurrencyContainer> _currencyContainers = new();

    protected override void Start()
    {
        var wrapper = GameWrapper.Instance;
        var profile = wrapper?.GetScriptableInstance<PlayerProfileScriptable>();
        var currencies = wrapper?.GetScriptableInstance<CurrencyConfigScriptable>();
        foreach (var container in _currencyContainers)
        {
            // A missing configuration or currency entry counts as false and switches the counter
            // off. A slot with no case here gives null, and its container is skipped and keeps its
            // present state.
            bool? active = container.CurrencyId switch
            {
                CurrencyBarCurrencyIds.PlayerLevel => profile?.levelsInUse ?? false,
                CurrencyBarCurrencyIds.Trophies => profile?.trophiesInUse ?? false,
                CurrencyBarCurrencyIds.Coins => currencies?.GetCurrencyData(CurrencyIds.Coin)?.isUsed ?? false,
                CurrencyBarCurrencyIds.Gems => currencies?.GetCurrencyData(CurrencyIds.Gem)?.isUsed ?? false,
                CurrencyBarCurrencyIds.Energy => currencies?.GetCurrencyData(CurrencyIds.Energy)?.isUsed ?? false,
                _ => null,
            };
            if (active is not { } isActive) continue;
            // The setter also raises the activation event and may start the icon load, so writing
            // the _isActive field instead would lose both.
            container.IsActive = isActive;
            if (container.transform.parent != null) container.transform.parent.gameObject.SetActive(isActive);
        }
    }
}
