/*
 * One reward: amounts of currencies, xp and trophies, plus optional shard packs.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

public sealed class RewardConfigScriptable : ScriptableRecord
{
    public RewardIds id = RewardIds.None;
    public int coins;
    public int gems;
    public int energy;
    public int xp;
    public int trophies;
    public ShardPackIds[]? shardPacks;

    /// <summary>
    /// Negative amounts count as nothing and a null pack list as an empty one.
    /// </summary>
    public bool IsEmpty() =>
        coins <= 0 && gems <= 0 && trophies <= 0 && energy <= 0 && xp <= 0 && (shardPacks == null || shardPacks.Length == 0);
}
