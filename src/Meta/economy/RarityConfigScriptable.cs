/*
 * Finds the display info of a rarity; the first matching entry wins, and null comes with false.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class RarityConfigScriptable : ScriptableRecord
{
    public RarityInfo[] rarities = [];

    public bool TryGetRarityInfo(Rarities rarity, out RarityInfo? info)
    {
        info = rarities.FirstOrDefault(entry => entry.rarity == rarity);
        return info != null;
    }
}
