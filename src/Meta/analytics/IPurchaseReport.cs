using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Analytics;

// What the purchase reports need of a shop entry.
public interface IPurchaseReport
{
    string Id { get; }
    CurrencyIds CurrencyType { get; }
    int PriceInt100 { get; }
    string ToPayloadString(string valueDelim, string itemDelim);
}
