namespace Quenthorn.Meta.Menus;

// The slot a container of the currency bar shows.
public enum CurrencyBarCurrencyIds
{
    None = 0,
    PlayerLevel = 1,
    Coins = 2,
    Gems = 3,
    Trophies = 4,
    Energy = 5,
}
