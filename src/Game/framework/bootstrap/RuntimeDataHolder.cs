using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Holds the build information record.</summary>
public sealed class RuntimeDataHolder : GenericSingleton<RuntimeDataHolder>
{
    public RuntimeScriptable RuntimeData = new();
}
