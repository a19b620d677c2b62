namespace Quenthorn.Shop.Purchases;

// The store transactions already paid out, so one the store delivers again is confirmed without a second grant.
public sealed class IapDataObject
{
    public List<string> grantedTransactionIds { get; set; } = new();
}
