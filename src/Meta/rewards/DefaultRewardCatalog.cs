/*
 * Builds the default reward tables in code. CreateRewardConfigs lists the match and big mission
 * rewards directly, then appends the daily mission, level and league rewards, which are computed
 * from an index. Those three add an offset to a first RewardIds member, so the enum must keep each
 * group's ids consecutive and in the order used here. CreateRewardWrapper separately maps rarities
 * to background asset names.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

// Built-in rewards. Deeper runs pay more; league places pay more in higher leagues.
public static class DefaultRewardCatalog
{
    /// <summary>
    /// Only the position and the number of entries matter to the rewards: position sets the
    /// league's scale and its ids, so a reordering would pay leagues under each other's ids.
    /// </summary>
    private static readonly string[] LeagueOrder = ["Farm", "Bronze", "Silver", "Gold", "Platinum", "Diamond", "Legends"];

    /// <summary>
    /// Each call creates new config objects, so changing a returned one does not alter later
    /// results.
    /// </summary>
    public static RewardConfigScriptable[] CreateRewardConfigs()
    {
        var rewards = new List<RewardConfigScriptable>
        {
            Reward(RewardIds.MatchReward1, coins: 20, xp: 15, trophies: 5),
            Reward(RewardIds.MatchReward2, coins: 50, xp: 30, trophies: 12),
            Reward(RewardIds.MatchReward3, coins: 100, xp: 60, trophies: 20, packs: [ShardPackIds.RandomCommon]),
            Reward(RewardIds.MatchReward4, coins: 200, gems: 2, xp: 100, trophies: 35, packs: [ShardPackIds.RandomRare]),
            Reward(RewardIds.DailyMissionBigReward1, coins: 300, gems: 10, packs: [ShardPackIds.RandomRare]),
            Reward(RewardIds.DailyMissionBigReward2, coins: 500, gems: 15, energy: 10, packs: [ShardPackIds.RandomRare]),
            Reward(RewardIds.DailyMissionBigReward3, coins: 800, gems: 25, packs: [ShardPackIds.RandomLegendary]),
        };
        rewards.AddRange(DailyMissionRewards());
        rewards.AddRange(LevelRewards());
        rewards.AddRange(LeagueRewards());
        return rewards.ToArray();
    }

    public static RewardWrapperScriptable CreateRewardWrapper() => new()
    {
        rewardBackgrounds =
        [
            new RewardWrapperScriptable.RewardBackgroundItem { rarity = Rarities.Common, iconAssetReference = "reward_bg_common" },
            new RewardWrapperScriptable.RewardBackgroundItem { rarity = Rarities.Rare, iconAssetReference = "reward_bg_rare" },
            new RewardWrapperScriptable.RewardBackgroundItem { rarity = Rarities.Legendary, iconAssetReference = "reward_bg_legendary" },
        ],
    };

    /// <summary>
    /// Twelve missions cycle through coins, gems and energy. Index 3 pays 80 + 20 * 3 = 140 coins,
    /// and index 4 pays 3 + 4 / 3 = 4 gems, since the integer division raises gems once per cycle.
    /// </summary>
    private static IEnumerable<RewardConfigScriptable> DailyMissionRewards() =>
        Enumerable.Range(0, 12).Select(index => (index % 3) switch
        {
            0 => Reward(RewardIds.DailyMission1 + index, coins: 80 + 20 * index, xp: 40),
            1 => Reward(RewardIds.DailyMission1 + index, gems: 3 + index / 3, xp: 40),
            _ => Reward(RewardIds.DailyMission1 + index, energy: 5, xp: 40, packs: [ShardPackIds.RandomCommon]),
        });

    /// <summary>
    /// Levels 0 to 10. Level 0 pays no coins but still 5 gems and 10 energy; level 10 pays 1000
    /// coins and 15 gems. Even levels give the rare pack.
    /// </summary>
    private static IEnumerable<RewardConfigScriptable> LevelRewards() =>
        Enumerable.Range(0, 11).Select(level => Reward(RewardIds.PlayerLevel0 + level,
            coins: 100 * level, gems: 5 + level, energy: 10,
            packs: level % 2 == 0 ? [ShardPackIds.RandomRare] : [ShardPackIds.RandomCommon]));

    /// <summary>
    /// Three places for each of the seven leagues, 21 rewards in league order and then place order.
    /// </summary>
    private static IEnumerable<RewardConfigScriptable> LeagueRewards() =>
        LeagueOrder.SelectMany((_, league) => Enumerable.Range(1, 3).Select(place =>
        {
            // Gold has index 3 and so scale 4: first place pays 4 * 300 = 1200 coins, 4 * 3 * 2 =
            // 24 gems and the legendary pack, third place 400 coins and 8 gems.
            int scale = league + 1;
            var pack = place == 1 && league >= 3 ? ShardPackIds.RandomLegendary
                : place == 1 ? ShardPackIds.RandomRare : ShardPackIds.RandomCommon;
            // Each league takes three ids: Gold's first place is 3 * 3 + 1 - 1 = 9 after the first
            // league id.
            return Reward(RewardIds.LeagueRewardFarm1 + 3 * league + place - 1,
                coins: scale * (400 - 100 * place), gems: scale * (4 - place) * 2, packs: [pack]);
        }));

    /// <summary>
    /// Amounts left out are 0, and missing packs become an empty array instead of null.
    /// </summary>
    private static RewardConfigScriptable Reward(RewardIds id, int coins = 0, int gems = 0, int energy = 0,
        int xp = 0, int trophies = 0, ShardPackIds[]? packs = null) => new()
    {
        id = id,
        coins = coins,
        gems = gems,
        energy = energy,
        xp = xp,
        trophies = trophies,
        shardPacks = packs ?? [],
    };
}
