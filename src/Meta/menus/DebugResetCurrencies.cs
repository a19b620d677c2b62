using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Developer button: every balance back to its first-start value.
public sealed class DebugResetCurrencies : ScriptBehaviour
{
    public void OnClick()
    {
        CurrencyManager? currencies = CurrencyManager.Instance;
        if (currencies == null) return;
        currencies.ResetCurrencies();
        currencies.DequeueAllVisuals();
    }
}
