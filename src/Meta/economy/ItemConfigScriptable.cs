/*
 * Describes one upgradable item and answers questions about its level rows. Row n holds the price
 * of going from level n to n + 1 and the stats of level n + 1.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ItemConfigScriptable : ScriptableRecord
{
    public bool whiteList;
    public ItemIds itemId = ItemIds.None;
    public ShardIds shardId = ShardIds.None;
    public Rarities rarity = Rarities.Common;
    public ItemLevelInfo[]? levelInfos;
    public bool unlockedOnStart;
    public bool hasAbility;
    public int abilityUnlockLevel;
    public bool showEquipButton = true;

    public int GetMaxLevel() => levelInfos?.Length ?? 0;

    /// <summary>
    /// Takes the current level and gives the row of the next: with 3 rows, levels 0 to 2 succeed.
    /// </summary>
    public bool TryGetLevelInfo(int level, out ItemLevelInfo? info)
    {
        bool inRange = level >= 0 && level < GetMaxLevel();
        info = inRange ? levelInfos![level] : null;
        return inRange;
    }

    public int GetStatForLevel(ItemStatIds statId, int level)
    {
        if (level <= 0 || level > GetMaxLevel()) return 0;
        // Level 1 reads row 0, so with 3 rows levels 1 to 3 have stats; a stat the row lacks gives
        // 0.
        StatValue? stat = levelInfos![level - 1].statValues.FirstOrDefault(s => s.statId == statId);
        return stat?.value ?? 0;
    }
}
