/*
 * Saved record of free pack claim times, kept as text by product id; after loading, a missing
 * table is replaced and the stored times are checked.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.Purchases;

public sealed class TimeManagerDataObject : IFilledOnLoad, ICheckedOnLoad
{
    public Dictionary<IAPIds, string> freePackClaimTimes { get; set; } = new();

    public bool FillMissing()
    {
        bool missing = freePackClaimTimes == null;
        freePackClaimTimes ??= new();
        return missing;
    }

    public void CheckValues(SavedValueCheck check)
    {
        if (freePackClaimTimes == null) return;
        // Iterates over a copy of the keys because the loop writes to the dictionary.
        foreach (IAPIds pack in freePackClaimTimes.Keys.ToArray())
            if (freePackClaimTimes[pack] is { } time) freePackClaimTimes[pack] = check.Time(time, $"the claim time of {pack}");
    }
}
