/*
 * Numbers the currencies; SetCurrency adds 1 to Coin, Gem or Energy to get a particle shower id,
 * so renumbering them breaks that match.
 */
namespace Quenthorn.Meta.Economy;

public enum CurrencyIds
{
    None = -1,
    Coin = 0,
    Gem = 1,
    Energy = 2,
    Hard = 3,
    RewardedVideo = 4,
}
