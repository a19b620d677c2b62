/*
 * Carries the bundle code, which reads "-1" until something sets it.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Framework.Bootstrap;

public sealed class RuntimeScriptable : ScriptableRecord
{
    public string BundleCode = "-1";
}
