/*
 * Describes one reward: an id, currency amounts and a list of shard packs. RewardGrant and
 * PlusAmountsOf change only a clone, so a record shared through the registry keeps its values.
 * Amounts of zero or less count as nothing, both in IsEmpty and in the payload text.
 */
using System.Text;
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

    public bool IsEmpty() =>
        coins <= 0 && gems <= 0 && trophies <= 0 && energy <= 0 && xp <= 0 && (shardPacks == null || shardPacks.Length == 0);

    /// <summary>A copy of this record with <paramref name="other"/>'s amounts and packs added; it keeps this id.</summary>
    public RewardConfigScriptable PlusAmountsOf(RewardConfigScriptable other)
    {
        var sum = (RewardConfigScriptable)Clone();
        sum.coins += other.coins;
        sum.gems += other.gems;
        sum.energy += other.energy;
        sum.xp += other.xp;
        sum.trophies += other.trophies;
        // A new array is built, so neither source's array is touched. Null counts as no packs, and
        // repeats stay: one pack plus two gives three entries.
        sum.shardPacks = [.. shardPacks ?? [], .. other.shardPacks ?? []];
        return sum;
    }

    /// <summary>
    /// With ":" and ";" as delimiters, 50 coins and two packs of one id P give "Coin:50;P:2;", with
    /// the last delimiter kept. Experience and trophies are not written.
    /// </summary>
    public string ToPayloadString(string valueDelim, string itemDelim)
    {
        var text = new StringBuilder();
        AppendAmount(text, "Coin", coins, valueDelim, itemDelim);
        AppendAmount(text, "Gem", gems, valueDelim, itemDelim);
        AppendAmount(text, "Energy", energy, valueDelim, itemDelim);
        foreach (var pack in (shardPacks ?? []).GroupBy(pack => pack))
            text.Append(pack.Key).Append(valueDelim).Append(pack.Count()).Append(itemDelim);
        return text.ToString();
    }

    private static void AppendAmount(StringBuilder text, string name, int amount, string valueDelim, string itemDelim)
    {
        if (amount > 0) text.Append(name).Append(valueDelim).Append(amount).Append(itemDelim);
    }
}
