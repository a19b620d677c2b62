/*
 * Looks up flag icon references by nationality. The first matching entry wins, and true means an
 * entry exists even when its reference is null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class FlagWrapperScriptable : ScriptableRecord
{
    public FlagWrapperItem[] flags = [];

    public bool TryGetFlagIconRef(Nationalities nationality, out string? reference)
    {
        FlagWrapperItem? flag = flags.FirstOrDefault(item => item.nationality == nationality);
        reference = flag?.iconAssetReference;
        return flag != null;
    }
}
