using Quenthorn.Shop.Purchases;

namespace Quenthorn.Meta.Economy;

public sealed class TimeManagerDataObject
{
    public Dictionary<IAPIds, string> freePackClaimTimes { get; set; } = new();

    internal bool FillMissing()
    {
        bool missing = freePackClaimTimes == null;
        freePackClaimTimes ??= new();
        return missing;
    }
}
