/*
 * Describes one shard pack: how many shards it draws, with which rarity weights, or which fixed
 * shards it gives.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class ShardpackConfigScriptable : ScriptableRecord
{
    public ShardPackIds shardpackId;
    public Rarities rarity;
    public int shardCount;
    public ShardChances[] shardChances = [];
    public bool rigged;
    public ShardCount[] riggedShards = [];
    public bool free;

    /// <summary>
    /// A rarity without an entry weighs 0; of duplicates, only the first counts.
    /// </summary>
    public float GetRarityWeight(Rarities rarity) =>
        shardChances.FirstOrDefault(chance => chance.rarity == rarity)?.weight ?? 0f;

    /// <summary>
    /// Filled riggedShards are ignored while rigged is off.
    /// </summary>
    public List<KeyValuePair<ItemIds, int>> GetRiggedShards() =>
        rigged ? riggedShards.Select(s => new KeyValuePair<ItemIds, int>(s.itemId, s.count)).ToList() : [];
}
