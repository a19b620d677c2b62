/*
 * Holds the loading screen icon's asset reference, null when none is set.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class LoadingScreenWrapperScriptable : ScriptableRecord
{
    public string? loadingScreenIcon;
}
