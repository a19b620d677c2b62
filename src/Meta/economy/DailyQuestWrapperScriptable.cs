/*
 * Finds the icon reference for a quest's progression counter by scanning a list of rows in order.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class DailyQuestWrapperScriptable : ScriptableRecord
{
    public List<DailyQuestWrapperItem> items = [];

    /// <summary>
    /// The first matching row wins. True with a null reference means the row exists but names no
    /// icon.
    /// </summary>
    public bool TryGetDailyQuestIconRef(ProgressionIds progressionId, out string? reference)
    {
        DailyQuestWrapperItem? item = items.FirstOrDefault(row => row.progressionId == progressionId);
        reference = item?.iconAssetReference;
        return item != null;
    }
}
