/*
 * Holds the free packs and finds one by its purchase id; if two rows share an id, the first wins.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Meta.Economy;

public sealed class FreePackConfigScriptable : ScriptableRecord
{
    public FreePackInfo[] freePacks = [];

    public bool TryGetFreePackInfo(IAPIds iapId, out FreePackInfo? info)
    {
        info = freePacks.FirstOrDefault(row => row.iapId == iapId);
        return info != null;
    }
}
