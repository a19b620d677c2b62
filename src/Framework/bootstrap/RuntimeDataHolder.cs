using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Holds the build information record.</summary>
public sealed class RuntimeDataHolder : GenericSingleton<RuntimeDataHolder>
{
    public RuntimeScriptable RuntimeData = new();

    /// <summary>The build's bundle code, "-1" when no holder is loaded.</summary>
    public static string CurrentBundleCode
    {
        get
        {
            RuntimeDataHolder? holder = Instance;
            return holder == null ? "-1" : holder.RuntimeData.BundleCode;
        }
    }
}
