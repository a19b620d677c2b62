/*
 * Plays 720 simulated hours in one engine and checks that the meta game stays consistent. Each
 * hour moves the clock, steps the engine, perhaps plays a run, claims what is ready and then
 * checks the league table. PlayARun spends energy, reports progress and score, takes a reward and
 * goes on to upgrades, so currencies, inventory, quests, badges and league all keep changing
 * together. At the end the save files are read back and compared with the managers' live data.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;
using Quenthorn.Shop.Purchases;
using Quenthorn.Shop.UI;

namespace Quenthorn.Game.Tests.Meta;

// Thirty days of the device clock in hourly steps: runs, upgrades, claims, free packs and season ends.
[Collection("Engine")]
public class SimulatedMonthTests
{
    [Fact]
    public void AMonthOfPlayKeepsTheLeagueSoundAndEverySaveFileEqualToMemory()
    {
        using var world = MetaWorld.Start();
        // Ten-minute frames turn each 3600-second step into six frames, about 4320 for the month,
        // which keeps the test quick.
        world.Host.FrameSeconds = 600;
        int seasonEnds = 0;
        LeagueManager.leagueEndEvent += () => seasonEnds++;

        for (int hour = 0; hour < 30 * 24; hour++)
        {
            // The clock moves before the frames run, so the managers see the new hour, and any
            // season end it brings, during this step.
            world.Host.AdvanceDeviceClock(TimeSpan.FromHours(1));
            world.Host.StepSeconds(3600);
            // Allows a run at hours 0, 2, 4, 6, 8, 10 and 12 of the day: seven attempts, 28 energy
            // at most, then a rest.
            if (hour % 24 < 14 && hour % 2 == 0) PlayARun();
            ClaimWhatIsReady();
            AssertLeagueInvariants(MetaWorld.League.GetLeagueData());
        }

        Assert.InRange(seasonEnds, 28, 30);      // the clock moves in whole hours, so a season lasts 24 to 25 of them
        Assert.True(MetaWorld.Profile.GetPlayerLevel() > 1);
        Assert.True(MetaWorld.Progression.GetCurrentProgression(ProgressionIds.ItemsUpgraded) > 0);
        Assert.DoesNotContain(world.Host.Log, entry => entry.Exception != null);
        AssertFileEquals<CurrencyDataObject>(world, CurrencyManager.PELLAM_SAVE_FILE_NAME, MetaWorld.Currencies.Data);
        AssertFileEquals<InventoryDataObject>(world, InventoryManager.PELLAM_SAVE_FILE_NAME, MetaWorld.Inventory.Data);
        AssertFileEquals<PlayerProfileDataObject>(world, PlayerProfileManager.PELLAM_SAVE_FILE_NAME, MetaWorld.Profile.Data);
        AssertFileEquals<DailyQuestsDataObject>(world, DailyQuestManager.PELLAM_SAVE_FILE_NAME, MetaWorld.Quests.Data);
        AssertFileEquals<BadgeDataObject>(world, BadgeManager.PELLAM_SAVE_FILE_NAME, MetaWorld.Badges().Data);
        AssertFileEquals<TimeManagerDataObject>(world, TimeManager.PELLAM_SAVE_FILE_NAME, TimeManager.Instance!.Data);
        AssertFileEquals<LeagueDataObject>(world, LeagueManager.PELLAM_SAVE_FILE_NAME, MetaWorld.League.GetLeagueData());
        // Counters read but never reported are held at 0 in memory only, until the next write.
        var progression = SaveJson.Deserialize<ProgressionDataObject>(world.FileText(ProgressionManager.PELLAM_SAVE_FILE_NAME))!;
        Assert.Equal(MetaWorld.Progression.Data.Progressions.Where(entry => entry.Value != 0), progression.Progressions.Where(entry => entry.Value != 0));
    }

    private static void PlayARun()
    {
        var currencies = MetaWorld.Currencies;
        // A refused spend returns false and ends the run before any progress, score or reward is
        // given.
        if (!currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -4, false, null, "Play", "P1")) return;
        // The upper bound is exclusive, so depth is 0 to 8. A depth of 3 scores 360 to 459, adds
        // 18 to CustomProgression2 and 2 to CustomProgression3, and earns MatchReward2.
        int depth = Random.Range(0, 9);
        int score = depth * 120 + Random.Range(0, 100);
        var progression = MetaWorld.Progression;
        progression.UpdateProgression(ProgressionIds.CustomProgression1, 1, "debug", "debug");
        progression.UpdateProgression(ProgressionIds.CustomProgression2, depth * 6, "debug", "debug");
        // Without the floor, a run of depth 0 would report a progress of -1.
        progression.UpdateProgression(ProgressionIds.CustomProgression3, Math.Max(0, depth - 1), "debug", "debug");
        // The league takes the new total, not the gain, so the run's score is added to the current
        // one first.
        MetaWorld.League.UpdatePlayerScore(MetaWorld.Profile.GetPlayerScore() + score, "Game", "Depth_" + depth, false);
        var reward = depth < 2 ? RewardIds.MatchReward1 : depth < 4 ? RewardIds.MatchReward2 : depth < 6 ? RewardIds.MatchReward3 : RewardIds.MatchReward4;
        MetaWorld.Inventory.GiveRewards(MetaWorld.Records.GetRewardConfig(reward), "Game", "GameEnd");
        UpgradeWhatIsAffordable();
    }

    private static void UpgradeWhatIsAffordable()
    {
        var inventory = MetaWorld.Inventory;
        // ToArray settles which items qualify before the first is paid for, since paying changes
        // the coins and shards the filter looks at.
        foreach (var item in MetaWorld.Records.ItemConfigs.Values.Where(inventory.CanUpgradeItemNow).ToArray())
        {
            // Both costs are asked for while the item still has its old level; after UpgradeItem
            // they would be those of the next upgrade.
            MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, -inventory.GetUpgradeCostCoins(item.itemId), false, null, "debug", "debug");
            inventory.TakeShards(item.shardId, inventory.GetUpgradeCostShards(item.itemId), "debug", "debug");
            inventory.UpgradeItem(item.itemId, "debug", "debug");
            MetaWorld.Badges().RemoveInventoryItemBadge(item.itemId);
        }
    }

    private static void ClaimWhatIsReady()
    {
        var quests = MetaWorld.Quests;
        // Quests are tried whatever their status, so ClaimQuest has to turn down unfinished and
        // already claimed ones. The copy allows the collection to change during the loop.
        foreach (var quest in quests.GetDailyQuests().ToArray()) quests.ClaimQuest(quest.Key.Id!, "UI", "Claim");
        quests.ClaimBigReward("UI", "UIonClick");
        var league = MetaWorld.League;
        if (league.HasPromotions()) league.GetPromotion();
        var data = league.GetLeagueData();
        if (data.PlayerReward != null)
        {
            MetaWorld.Inventory.GiveRewards(data.PlayerReward, "debug", "debug");
            // Clearing and saving after the payment keeps the same reward from being paid again
            // next hour.
            data.PlayerReward = null;
            league.SaveLeagueData();
        }
        var times = TimeManager.Instance!;
        var free = DefaultShopCatalog.CreateFreePackConfig().freePacks[0];
        // Returns from the whole method, so a further kind of claim belongs above the free pack.
        if (!times.IsFreePackReady(free)) return;
        times.UpdateFreePackClaimTime(IAPIds.shardpack1, times.TimeNow);
        MetaWorld.Inventory.GiveRewards(new RewardConfigScriptable { shardPacks = [ShardPackIds.Free1] }, "IAP", "PurchaseSuccess");
    }

    private static void AssertLeagueInvariants(LeagueDataObject data)
    {
        Assert.Equal(data.PlayersInLeague, data.Participants.Length);
        var player = Assert.Single(data.Participants, row => row.isPlayer);
        // Rows must already lie in falling score order, with placements 1, 2, 3 and so on matching
        // their positions, even where scores tie.
        Assert.Equal(data.Participants.Select(row => row.score).OrderDescending(), data.Participants.Select(row => row.score));
        Assert.Equal(Enumerable.Range(1, data.Participants.Length), data.Participants.Select(row => row.placement));
        Assert.InRange(data.PlayerLeague, 0, data.LeagueNames.Length - 1);
        var stats = data.PlayerStats;
        // The player's numbers are held both in PlayerStats and in the table row, so an update
        // that reaches only one of them fails here.
        Assert.Equal((stats.name, stats.score, stats.wins, stats.goalDifference, stats.placement, stats.lastChange),
            (player.name, player.score, player.wins, player.goalDifference, player.placement, player.lastChange));
    }

    private static void AssertFileEquals<T>(MetaWorld world, string file, T live) where T : class
    {
        var reloaded = SaveJson.Deserialize<T>(world.FileText(file));
        Assert.NotNull(reloaded);
        // Both sides are serialised afresh, which compares content and leaves the file's own
        // encoding and layout out of it.
        Assert.Equal(SaveJson.Serialize(live), SaveJson.Serialize(reloaded));
    }
}
