/*
 * Ties one progression counter to the icon reference shown for its quests.
 */
namespace Quenthorn.Meta.Economy;

public sealed class DailyQuestWrapperItem
{
    public ProgressionIds progressionId;
    public string? iconAssetReference;
}
