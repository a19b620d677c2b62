/*
 * Checks the plain data side of purchases, with no shop world started: how a price is cut to whole
 * numbers, how payouts become text or a reward, and which catalogue entries are refused. Each
 * entry comes from With, whose payouts are (type, subtype, quantity) triples, and results are
 * compared with literal values. The current culture is the one piece of shared state changed here,
 * and the test that changes it puts it back.
 */
using System.Globalization;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop.Purchases;

public class PurchaseTests
{
    /// <summary>
    /// The id is fixed at coinpack1, and the free-pack test relies on that: its free row names the
    /// same id. With no payouts given, the entry gets an empty list, not null.
    /// </summary>
    private static Purchase With(double price, CurrencyIds currency, params (string type, string subtype, double quantity)[] payouts) =>
        new("coinpack1", new(), ProductType.Consumable, price, currency,
            payouts.Select(p => new PayoutDefinition(p.type, p.subtype, p.quantity)).ToList());

    /// <summary>
    /// The negative row tells truncation from flooring: -2.9 must give -2, where a floor would give
    /// -3.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2, 290)]
    [InlineData(-2.9, -2, -290)]
    [InlineData(1.99, 1, 199)]
    [InlineData(1.15, 1, 114)]   // 1.15 x 100 lies just below 115
    public void PricesAreTruncatedTowardZero(double price, int whole, int hundredths)
    {
        var entry = With(price, CurrencyIds.Coin);
        Assert.Equal((whole, hundredths), (entry.PriceInt, entry.PriceInt100));
    }

    [Fact]
    public void ThePayloadText_IsTheSameInEveryCulture()
    {
        var entry = With(1, CurrencyIds.Gem, ("Currency", "Gem", 100), ("Item", "RandomRare", 2.5));
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 2.5 as 2,5, so formatting with the current culture would show up in
            // the payload text.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("Gem:100;RandomRare:2.5;", entry.ToPayloadString(":", ";"));
            Assert.Equal("", With(1, CurrencyIds.Gem).ToPayloadString(":", ";"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Fractions are treated differently by type: 2.5 gems round to 2, while 2.5 packs hand out
    /// three. Hard, RewardVideo and Pack must add nothing although they are listed under Currency.
    /// </summary>
    [Theory]
    [InlineData("Currency", "Coin", 100, 100, 0, 0, "")]
    [InlineData("Currency", "gem", 2.5, 0, 2, 0, "")]          // halves go to the even number
    [InlineData("Currency", "Gem", 3.5, 0, 4, 0, "")]
    [InlineData("Currency", "Energy", 5, 0, 0, 5, "")]
    [InlineData("Currency", "Hard", 5, 0, 0, 0, "")]
    [InlineData("Currency", "RewardVideo", 5, 0, 0, 0, "")]
    [InlineData("Currency", "Pack", 5, 0, 0, 0, "")]
    [InlineData("Item", "RandomRare", 3, 0, 0, 0, "RandomRare,RandomRare,RandomRare")]
    [InlineData("Item", "RandomRare", 2.5, 0, 0, 0, "RandomRare,RandomRare,RandomRare")]
    [InlineData("Item", "RandomRare", 0, 0, 0, 0, "")]
    [InlineData("Item", "randomRare", 3, 0, 0, 0, "")]         // pack names keep their case
    [InlineData("Item", "2", 3, 0, 0, 0, "")]                  // a number is no pack name
    [InlineData("Resource", "Coin", 3, 0, 0, 0, "")]
    public void EachPayout_AddsToTheReward(string type, string subtype, double quantity, int coins, int gems, int energy, string packs)
    {
        var reward = PurchaseReward.From(With(1, CurrencyIds.Gem, (type, subtype, quantity)));
        // shardPacks has to be a list even when no pack is paid, because string.Join throws on
        // null.
        Assert.Equal((coins, gems, energy, packs), (reward.coins, reward.gems, reward.energy, string.Join(",", reward.shardPacks!)));
    }

    [Fact]
    public void PayoutsOfOneCurrency_AddUp()
    {
        var reward = PurchaseReward.From(With(1, CurrencyIds.Gem, ("Currency", "Coin", 100), ("Currency", "Coin", 50), ("Currency", "Gem", 10)));
        Assert.Equal((150, 10), (reward.coins, reward.gems));
    }

    /// <summary>
    /// The row "1" rules out a bare Enum.TryParse, which accepts digits as well as names.
    /// </summary>
    [Theory]
    [InlineData("gem", IAPPayout.Gem)]
    [InlineData("GEM", IAPPayout.Gem)]
    [InlineData("Gems", IAPPayout.None)]
    [InlineData("1", IAPPayout.None)]
    [InlineData(null, IAPPayout.None)]
    public void PayoutNames_AreReadIgnoringCase(string? text, IAPPayout payout) => Assert.Equal(payout, IAPPayoutHelper.StringToPayout(text));

    /// <summary>
    /// A null refusal means the entry is accepted. The price limit depends on the currency, so 5000
    /// is too much for currency 3 but would pass for currency 1. Ranges are checked before
    /// usefulness: 1000 Gem as an Item is reported as out of range, not as paying nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 3, "Currency", 500, null)]
    [InlineData(-1, 1, "Currency", 500, "has the price -1, outside 0 to 1000000")]
    [InlineData(5000, 3, "Currency", 500, "has the price 5000, outside 0 to 1000")]
    [InlineData(20, 1, "Currency", -5, "pays -5 Gem, outside 0 to 1000000")]
    [InlineData(20, 1, "Currency", 2e9, "pays 2000000000 Gem, outside 0 to 1000000")]
    [InlineData(20, 1, "Item", 1000, "pays 1000 Gem, outside 0 to 100")]
    [InlineData(20, 1, "Currency", 0, "pays nothing")]
    [InlineData(20, 1, "Resource", 5, "pays nothing")]
    public void TheCatalogueCheck_RefusesAbsurdPricesAndQuantities_AndEntriesThatPayNothing(double price, int currency, string type,
        double quantity, string? refusal)
    {
        var entry = With(price, (CurrencyIds)currency, (type, "Gem", quantity));
        Assert.Equal(refusal, PurchaseCatalogueCheck.Refusal(entry, null));
    }

    [Theory]
    [InlineData(CurrencyIds.Hard, true)]
    [InlineData(CurrencyIds.None, false)]
    public void AFreeRowOnARealMoneyEntry_IsRefused(CurrencyIds currency, bool refused)
    {
        // Price and payout are valid in both rows, so only the currency combined with the free row
        // can cause the refusal.
        var entry = With(0.99, currency, ("Currency", "Gem", 5));
        var freePacks = new FreePackConfigScriptable { freePacks = [new FreePackInfo { iapId = IAPIds.coinpack1, waitTimeMinutes = 5 }] };
        Assert.Equal(refused, PurchaseCatalogueCheck.Refusal(entry, freePacks) != null);
    }
}
