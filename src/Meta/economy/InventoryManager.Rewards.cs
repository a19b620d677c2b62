/*
 * Turns a reward config into changes of balances, profile, shards and counters. GiveRewards runs
 * Grant inside one grouped save, Grant hands out the parts, and OpenPack settles each shard pack's
 * content. The packs that were opened go back to the caller, for instance to be shown.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Economy;

public sealed partial class InventoryManager
{
    // The order is part of the behaviour: currencies, experience (a level-up grants its own reward right
    // here), trophies, then each pack with its shards and its chest counter, and the event last.
    /// <summary>Everything the reward changes (balances, profile, shards, counters) is saved as one.</summary>
    public List<OpenedShardPack> GiveRewards(RewardConfigScriptable? reward, string from, string fromId)
    {
        // Filled by Grant through the lambda below; with a null reward it goes back empty.
        var opened = new List<OpenedShardPack>();
        if (reward == null)
        {
            Log.Error($"{nameof(InventoryManager)}.{nameof(GiveRewards)}: no reward to give (from {from}, {fromId}), nothing granted");
            return opened;
        }
        SaveGameManager.SaveTogetherIfRunning(() => Grant(reward, opened, from, fromId));
        return opened;
    }

    private void Grant(RewardConfigScriptable reward, List<OpenedShardPack> opened, string from, string fromId)
    {
        // Amounts of zero or less are skipped, and so is a part whose manager does not exist; the
        // rest is still granted.
        GrantCurrency(CurrencyIds.Coin, reward.coins, from, fromId);
        GrantCurrency(CurrencyIds.Gem, reward.gems, from, fromId);
        GrantCurrency(CurrencyIds.Energy, reward.energy, from, fromId);
        if (reward.xp > 0) PlayerProfileManager.Instance?.ChangeExperienceAmount(reward.xp, from, fromId);
        if (reward.trophies > 0) PlayerProfileManager.Instance?.ChangeTrophyAmount(reward.trophies, from, fromId);
        foreach (var packId in reward.shardPacks ?? [])
        {
            var pack = OpenPack(packId, from, fromId);
            // A pack without a config is left out, so two packs with one unknown give a list of
            // one.
            if (pack != null) opened.Add(pack);
        }
        // Raised inside the grouped save, after all parts are granted, so handlers see the new
        // balances.
        OnRewardGiven?.Invoke(reward, from, fromId);
    }

    public List<KeyValuePair<ItemIds, int>> GetRandomShardRewards(ShardpackConfigScriptable pack) =>
        _shardpackRandomizer.GetRandomShardRewards(pack);

    private static void GrantCurrency(CurrencyIds currency, int amount, string from, string fromId)
    {
        if (amount > 0) CurrencyManager.Instance?.ChangeCurrencyAmount(currency, amount, false, null, from, fromId);
    }

    private OpenedShardPack? OpenPack(ShardPackIds packId, string from, string fromId)
    {
        var config = GameWrapper.Instance!.GetShardpackConfig(packId);
        if (config == null) return null;
        // A rigged pack has its content set by its config; any other is drawn by the randomizer.
        var content = config.rigged ? config.GetRiggedShards() : GetRandomShardRewards(config);
        foreach (var (item, count) in content)
        {
            var itemConfig = GameWrapper.Instance.GetItemConfig(item);
            // An item without a config gives no shards, yet stays in the content that is returned.
            if (itemConfig != null) GiveShards(itemConfig.shardId, count, from, fromId);
        }
        // Each opened pack counts once, whatever it contained.
        ProgressionManager.Instance?.UpdateProgression(ChestCounter(config.rarity), 1, from, fromId);
        return new OpenedShardPack { packId = config.shardpackId, containedItems = content };
    }

    /// <summary>
    /// Any rarity other than Rare and Legendary counts as a common chest.
    /// </summary>
    private static ProgressionIds ChestCounter(Rarities rarity) => rarity switch
    {
        Rarities.Rare => ProgressionIds.RareRewardChestsOpened,
        Rarities.Legendary => ProgressionIds.LegendaryChestsOpened,
        _ => ProgressionIds.CommonRewardChestsOpened,
    };
}
