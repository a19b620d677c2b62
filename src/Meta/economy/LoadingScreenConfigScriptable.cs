/*
 * Supplies a random loading tip, or an empty text when the list is null or empty.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class LoadingScreenConfigScriptable : ScriptableRecord
{
    public List<string>? Tips = ["Tip 1", "Tip 2", "Tip 3"];

    public string GetRandomTip() => Tips == null || Tips.Count == 0 ? "" : Tips[Random.Range(0, Tips.Count)];
}
