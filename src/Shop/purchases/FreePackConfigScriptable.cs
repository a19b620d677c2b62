/*
 * Holds the free pack settings and finds the row for a shop id; with duplicate ids the first row
 * wins.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Shop.Purchases;

public sealed class FreePackConfigScriptable : ScriptableRecord
{
    public FreePackInfo[] freePacks = [];

    public bool TryGetFreePackInfo(IAPIds iapId, out FreePackInfo? info)
    {
        info = freePacks.FirstOrDefault(row => row.iapId == iapId);
        return info != null;
    }
}
