/*
 * Holds one shop entry, built by IapManager from a remote record. Its IDs map store names to
 * product ids, which the store uses to register the entry and find its product, while
 * PurchaseReward turns its Payouts into what the player receives. Analytics reads it through
 * IPurchaseReport.
 */
using System.Globalization;
using System.Text;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Meta.Analytics;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.Purchases;

// One catalogue entry at run time; every purchase event passes it.
public sealed class Purchase : IPurchaseReport
{
    public string Id = "";
    public Dictionary<string, string> IDs = new();
    public ProductType ProductType;
    public List<PayoutDefinition> Payouts = new();

    private bool _updated;
    private double _price;
    private CurrencyIds _currencyType;

    public Purchase()
    {
    }

    public Purchase(string id, Dictionary<string, string> ids, ProductType productType, double price, CurrencyIds currencyType,
        List<PayoutDefinition> payouts)
    {
        Id = id;
        IDs = ids;
        ProductType = productType;
        _price = price;
        _currencyType = currencyType;
        Payouts = payouts;
    }

    /// <summary>The store returned this entry's product when it started.</summary>
    public bool Updated
    {
        get => _updated;
        set => _updated = value;
    }

    public double Price
    {
        get => _price;
        set => _price = value;
    }

    public CurrencyIds CurrencyType
    {
        get => _currencyType;
        set => _currencyType = value;
    }

    /// <summary>
    /// Implemented explicitly because the public Id is a field, and a field cannot satisfy an
    /// interface property.
    /// </summary>
    string IPurchaseReport.Id => Id;

    /// <summary>
    /// The cast drops the fraction instead of rounding: 4.75 gives 4.
    /// </summary>
    public int PriceInt => (int)_price;

    /// <summary>
    /// Hundredths of the price, with anything smaller cut off: 2.5 gives 250 and 0.125 gives 12.
    /// </summary>
    public int PriceInt100 => (int)(_price * 100);

    // Invariant culture: the payload goes to analytics, whatever the player's language.
    public string ToPayloadString(string valueDelim, string itemDelim)
    {
        // The item delimiter also follows the last payout: Coin 100 and Gem 5.5 with ":" and ";"
        // give "Coin:100;Gem:5.5;".
        var text = new StringBuilder();
        foreach (var payout in Payouts)
            text.Append(payout.subtype).Append(valueDelim).Append(payout.quantity.ToString(CultureInfo.InvariantCulture)).Append(itemDelim);
        return text.ToString();
    }
}
