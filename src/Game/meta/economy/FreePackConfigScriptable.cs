using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class FreePackConfigScriptable : ScriptableRecord
{
    public FreePackInfo[] freePacks = [];
}
