/*
 * Finds the popup texts of a tutorial step by its id; the first match wins, and null comes with
 * false.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

public sealed class TutorialWrapperScriptable : ScriptableRecord
{
    public List<TutorialStepInfo> items = [];

    public bool TryGetStepInfo(TutorialStepIds id, out TutorialStepInfo? info)
    {
        info = items.FirstOrDefault(row => row.id == id);
        return info != null;
    }
}
