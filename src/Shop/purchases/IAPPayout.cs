/*
 * The kinds of payout a catalogue text can name; unrecognised text becomes None.
 */
namespace Quenthorn.Shop.Purchases;

public enum IAPPayout
{
    None = -1,
    Coin = 0,
    Gem = 1,
    Energy = 2,
    Hard = 3,
    RewardVideo = 4,
    Pack = 5,
}
