using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Developer buttons: fixed amounts of energy, coins and gems, shown on the top bar at once.
public sealed class DebugCurrencyBar : ScriptBehaviour
{
    public void OnClickAddEnergy() => Add(CurrencyIds.Energy, 20, ParticleShowerIds.Energy);

    public void OnClickAddCoins() => Add(CurrencyIds.Coin, 50, ParticleShowerIds.Coins);

    public void OnClickAddGems() => Add(CurrencyIds.Gem, 25, ParticleShowerIds.Gems);

    private static void Add(CurrencyIds currency, int amount, ParticleShowerIds shower)
    {
        CurrencyManager? currencies = CurrencyManager.Instance;
        if (currencies == null) return;
        currencies.ChangeCurrencyAmount(currency, amount, false, null, "debug", "debug");
        currencies.DequeueVisuals(shower, false);
    }
}
