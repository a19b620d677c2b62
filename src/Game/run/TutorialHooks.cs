using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Run;

// Moves the meta tutorial to its upgrade step once the highlighted item can be upgraded, and past
// it once the item has been upgraded (or already stands at level 3 or more at start-up).
public sealed class TutorialHooks
{
    private const int LEVEL_PAST_UPGRADE_STEP = 3;

    public void Start()
    {
        InventoryManager.OnItemLevelChanged += OnItemLevelChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        CheckOnce();
    }

    public void Stop()
    {
        InventoryManager.OnItemLevelChanged -= OnItemLevelChanged;
        InventoryManager.OnShardCountChanged -= OnShardCountChanged;
    }

    public void OnItemLevelChanged(ItemIds id, int delta, int oldLevel, int newLevel, string from, string fromId)
    {
        if (Tutorial is not { } tutorial || tutorial.GetTutorialStage() > TutorialStepIds.Step3) return;
        if (id == HighlightItem && (delta > 0 || oldLevel >= LEVEL_PAST_UPGRADE_STEP))
            tutorial.SetTutorialStage(TutorialStepIds.Step4, from, fromId);
    }

    public void OnShardCountChanged(ShardIds id, int change, int oldCount, int newCount, string from, string fromId)
    {
        if (Tutorial is not { } tutorial || tutorial.GetTutorialStage() > TutorialStepIds.Step2) return;
        ItemConfigScriptable? item = HighlightConfig;
        if (item != null && id == item.shardId && InventoryManager.Instance?.CanUpgradeItemNow(item) == true)
            tutorial.SetTutorialStage(TutorialStepIds.Step3, from, fromId);
    }

    private static TutorialManager? Tutorial => TutorialManager.Instance;

    private static ItemIds HighlightItem =>
        GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.InventoryHighlightItem ?? ItemIds.None;

    private static ItemConfigScriptable? HighlightConfig => GameWrapper.Instance?.GetItemConfig(HighlightItem);

    private void CheckOnce()
    {
        InventoryManager? inventory = InventoryManager.Instance;
        if (inventory == null) return;
        int level = inventory.GetItemLevel(HighlightItem);
        OnItemLevelChanged(HighlightItem, 0, level, level, "tutorial", "manual_check");
        if (HighlightConfig is not { } item) return;
        int shards = inventory.GetShardCount(item.shardId);
        OnShardCountChanged(item.shardId, 0, shards, shards, "tutorial", "manual_check");
    }
}
