/*
 * Names the scenes GameBootstrapper loads, in list order, before and after the terms step, with
 * the debug views loaded in debug builds only.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Framework.Bootstrap;

public sealed class BootstrapConfigScriptable : ScriptableRecord
{
    public List<string> Managers = ["ManagersMeta"];
    public List<string> PostTermOfServiceManagers = ["PostTOSManagers"];
    public List<string> DebugViews = ["DebugView"];
    public ObjectTemplate? GameSpecificWrapper;
    public string RemoteEnvironmentRelease = "";
    public string RemoteEnvironmentDebug = "";
}
