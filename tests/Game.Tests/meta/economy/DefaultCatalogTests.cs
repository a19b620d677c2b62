/*
 * Checks the built-in catalogs against each other, so that an id named in one has its record in
 * another. The tests call the catalog factories directly and need no running world. They also hold
 * a few rules on the numbers, such as an energy cap that covers the cost of playing. A change to
 * the catalogs that breaks such a link fails here rather than during play.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Economy;

// The built-in designer data must hold what the game looks up by id.
public class DefaultCatalogTests
{
    [Fact]
    public void EveryRewardIdTheGameChoosesHasARecord()
    {
        var ids = DefaultRewardCatalog.CreateRewardConfigs().Select(reward => reward.id).ToList();
        // Ids must be unique, since a second record with the same id would make a lookup by id
        // ambiguous.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Gathers ids from match rewards, daily quests, big rewards and level rows, plus the
        // values 6000 to 6020. The level rows at index 0 and 1 are left out, so a reward is
        // required from level 2 up.
        var chosen = new[] { RewardIds.MatchReward1, RewardIds.MatchReward2, RewardIds.MatchReward3, RewardIds.MatchReward4 }
            .Concat(DefaultDailyQuestCatalog.CreateDailyQuestsConfig().DailyQuests.Select(quest => quest.RewardId))
            .Concat(DefaultDailyQuestCatalog.CreateDailyQuestsConfig().BigRewards)
            .Concat(DefaultProfileCatalog.CreateProfileConfig().levels.Skip(2).Select(row => row.rewardId))
            .Concat(Enumerable.Range(6000, 21).Select(value => (RewardIds)value));
        Assert.All(chosen, id => Assert.Contains(id, ids));
    }

    [Fact]
    public void ItemsCoverTheRaritiesAndEveryPackContentIsConfigured()
    {
        var items = DefaultItemCatalog.CreateItemConfigs();
        Assert.True(items.Length >= 10);
        // The row index is the level, so a highest level of 12 means 13 rows.
        Assert.Equal(12, DefaultProfileCatalog.CreateProfileConfig().levels.Count - 1);     // the highest level
        Assert.Equal(3, items.Select(item => item.rarity).Distinct().Count());
        Assert.True(items.Single(item => item.itemId == ItemIds.Item1).unlockedOnStart);
        // The item equipped by default must be the one unlocked at the start, because a locked
        // item can't be equipped.
        Assert.Equal(ItemIds.Item1, DefaultMenuCatalog.CreateMenuConfig().defaultEquippedItem1);
        Assert.All(items, item => Assert.True(item.GetStatForLevel(ItemStatIds.ItemStat1, 1) > 0));
        Assert.True(items.Single(item => item.itemId == ItemIds.Item3).GetStatForLevel(ItemStatIds.ItemStat5, 1) > 0);
        // Flattens the contents of the packs into item ids. An id without an item config would
        // hand out shards for an item that does not exist.
        var packItems = DefaultEconomyCatalog.CreateShardpackConfigs().SelectMany(pack => pack.GetRiggedShards()).Select(entry => entry.Key);
        Assert.All(packItems, id => Assert.Contains(items, item => item.itemId == id));
    }

    // Every pistol fires without end, so its ammunition reads infinite on the Weapons page at every level.
    [Theory]
    [InlineData(ItemIds.Item1, true)]
    [InlineData(ItemIds.Item7, true)]
    [InlineData(ItemIds.Item12, true)]
    [InlineData(ItemIds.Item2, false)]
    [InlineData(ItemIds.Item5, false)]
    public void PistolsCarryEndlessAmmunition(ItemIds id, bool endless)
    {
        ItemConfigScriptable item = DefaultItemCatalog.CreateItemConfigs().Single(i => i.itemId == id);
        // A negative value stands for infinite, which works only while the menu flag below is set.
        // Expecting true demands a negative value at every level; expecting false needs just one
        // level at zero or above.
        Assert.Equal(endless, item.levelInfos!.All(row => row.statValues.Single(s => s.statId == ItemStatIds.ItemStat3).value < 0));
        Assert.True(DefaultMenuCatalog.CreateMenuConfig().negativeStatIsInfinite);
    }

    [Fact]
    public void DailyQuestsFollowCountersThatAreReported()
    {
        ProgressionIds[] reported =
        [
            ProgressionIds.CustomProgression1, ProgressionIds.CustomProgression2, ProgressionIds.CustomProgression3,
            ProgressionIds.ItemsUpgraded, ProgressionIds.StagesUnlocked, ProgressionIds.CommonRewardChestsOpened,
            ProgressionIds.RareRewardChestsOpened, ProgressionIds.LegendaryChestsOpened,
        ];
        var quests = DefaultDailyQuestCatalog.CreateDailyQuestsConfig();
        // A pool smaller than the set size would draw a short set.
        Assert.True(quests.DailyQuests.Count >= quests.NumberOfDailyQuests);
        // A quest on a counter outside this list could never advance, so a new quest needs its
        // counter reported and added here.
        Assert.All(quests.DailyQuests, quest => Assert.Contains(quest.progressionId, reported));
    }

    [Fact]
    public void FlowLeagueAndEnergySettingsArePlayable()
    {
        var flow = DefaultFlowCatalog.CreateIntegrationConfig();
        Assert.Equal(["GameSetup", "GameUI"], flow.GameSceneNames);
        var energy = DefaultEconomyCatalog.CreateCurrencyConfig().GetCurrencyData(CurrencyIds.Energy)!;
        // If the cap were below the cost, even a full energy bar could not pay for a game.
        Assert.True(energy.hasCap && energy.cap >= flow.EnergyCostForPlaying && flow.EnergyCostForPlaying > 0);
        var league = DefaultLeagueCatalog.CreateLeagueConfig();
        Assert.Equal(1440, league.leagueDurationInMinutes);
        Assert.Equal(7, DefaultLeagueCatalog.CreateLeagueWrapper().leagueNames.Length);
        // Seven league names give the indexes 0 to 6, so this compares the two ends of the curve:
        // the highest league must have the larger maximum.
        Assert.True(league.leagueResetDefaultMaxValues!.Evaluate(6) > league.leagueResetDefaultMaxValues.Evaluate(0));
    }
}
