/*
 * Saved free pack claim times, as text by purchase id; FillMissing replaces a null dictionary and
 * reports it.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Meta.Economy;

public sealed class TimeManagerDataObject : IFilledOnLoad
{
    public Dictionary<IAPIds, string> freePackClaimTimes { get; set; } = new();

    public bool FillMissing()
    {
        bool missing = freePackClaimTimes == null;
        freePackClaimTimes ??= new();
        return missing;
    }
}
