/*
 * Listens to two static inventory events and turns them into tutorial steps. Start subscribes and
 * then runs both handlers by hand with the current values, so progress made before subscribing
 * counts too. Each handler first checks the tutorial stage, so a late event can't move the
 * tutorial back.
 */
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

    /// <summary>
    /// Both events are static and keep this object referenced until this runs, so call it on the
    /// same instance that was started.
    /// </summary>
    public void Stop()
    {
        InventoryManager.OnItemLevelChanged -= OnItemLevelChanged;
        InventoryManager.OnShardCountChanged -= OnShardCountChanged;
    }

    public void OnItemLevelChanged(ItemIds id, ValueChange level, string from, string fromId)
    {
        if (Tutorial is not { } tutorial || tutorial.GetTutorialStage() > TutorialStepIds.Step3) return;
        // A rise counts at any level, while an unchanged level counts only from 3 up: the start-up
        // check with Old 2 and Change 0 does nothing, with Old 3 it sets Step4.
        if (id == HighlightItem && (level.Change > 0 || level.Old >= LEVEL_PAST_UPGRADE_STEP))
            tutorial.SetTutorialStage(TutorialStepIds.Step4, from, fromId);
    }

    public void OnShardCountChanged(ShardIds id, ValueChange count, string from, string fromId)
    {
        if (Tutorial is not { } tutorial || tutorial.GetTutorialStage() > TutorialStepIds.Step2) return;
        ItemConfigScriptable? item = HighlightConfig;
        // The shard count itself is not read here; the inventory decides whether the item can be
        // upgraded now.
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
        // Levels go first: if this sets Step4, the shard check below stops at its stage test.
        OnItemLevelChanged(HighlightItem, new ValueChange(Old: level, New: level, Change: 0), "tutorial", "manual_check");
        if (HighlightConfig is not { } item) return;
        int shards = inventory.GetShardCount(item.shardId);
        OnShardCountChanged(item.shardId, new ValueChange(Old: shards, New: shards, Change: 0), "tutorial", "manual_check");
    }
}
