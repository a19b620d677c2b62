/*
 * Holds the loading screen's tips as plain text, three to start with.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class LoadingScreenConfigScriptable : ScriptableRecord
{
    public List<string> Tips = ["Tip 1", "Tip 2", "Tip 3"];
}
