/*
 * Runs the league through a started MetaWorld to check season ends, the repair of saved league
 * data, score reports and the opponents' drift. A test takes the live LeagueDataObject from
 * MetaWorld.League, changes it in place, then moves the device clock and steps frames, or calls
 * the manager directly. Tests of saved data start one world, copy its folder with
 * SavedFolder.CopyOf, let that world be disposed and start a second one on the copy, often at
 * another device time. MetaWorld.League and the LeagueManager events are static, so the worlds
 * follow one another and do not overlap.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.League;

/// <summary>
/// xUnit runs the tests of one collection one after another, which the static league and its static
/// events need.
/// </summary>
[Collection("Engine")]
public class LeagueManagerTests
{
    // Opponents at 1000, 900, ... and the player's score put between them, so the season ends at that place.
    private static void PlaceThePlayer(LeagueDataObject data, int placement)
    {
        // The subtraction happens before the value is stored, so nine opponents get 900, 800 and
        // so on down to 100. Placement 3 gives the player 1050 - 300 = 750, under 900 and 800 but
        // over 700. The player's score ends in 50, so it ties with no opponent.
        int score = 1000;
        foreach (var row in data.Participants.Where(row => !row.isPlayer)) row.score = score -= 100;
        // Written to PlayerStats and to the table row, so the result is the same whether the two
        // are one object or a pass copies the stats into the row.
        data.PlayerStats.score = 1050 - 100 * placement;
        data.Participants.Single(row => row.isPlayer).score = data.PlayerStats.score;
    }

    /// <summary>
    /// The reward belongs to the league just played, not to the new one: third place in league 0
    /// moves the player to league 1 and stores LeagueRewardFarm3. First place in league 6 gives
    /// code 2 and the league stays 6.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 1, RewardIds.LeagueRewardFarm3)]
    [InlineData(2, 8, -1, 1, RewardIds.None)]
    [InlineData(6, 1, 2, 6, RewardIds.LeagueRewardLegends1)]
    [InlineData(4, 5, 0, 4, RewardIds.None)]
    public void ASeasonEndPromotesOrRelegatesAndStoresThePlacementReward(int league, int placement, int code, int newLeague, RewardIds reward)
    {
        using var world = MetaWorld.Start();
        var data = MetaWorld.League.GetLeagueData();
        data.PlayerLeague = league;
        data.LeagueScoreUpdateIntervalInMinutes = 100_000;     // no drift: the placement is the test's
        PlaceThePlayer(data, placement);
        int ends = 0;
        LeagueManager.leagueEndEvent += () => ends++;

        world.Host.FrameSeconds = 120;
        // One minute more than the season of 1440, and far below the 100,000-minute interval, so
        // the season falls due without a drift pass.
        world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(1441));
        world.Host.StepSeconds(1442 * 60);

        Assert.Equal(1, ends);
        // Read before GetPromotion is called below, because that call takes the code off the list
        // and HasPromotions is false afterwards.
        Assert.Equal([code], data.UncheckedPromotions);
        Assert.Equal(newLeague, MetaWorld.League.GetPlayerLeague());
        Assert.Equal(reward, data.PlayerReward?.id ?? RewardIds.None);
        Assert.Equal(0, MetaWorld.Profile.GetPlayerScore());
        Assert.Equal(1, MetaWorld.Badges().GetBadgeCountForMenu(MenuIds.League));
        Assert.Equal(code, MetaWorld.League.GetPromotion());
        Assert.False(MetaWorld.League.HasPromotions());
    }

    [Fact]
    public void AnUnreadableLeagueFileGivesAFreshLeagueAndStartUpGoesOn()
    {
        using var saved = new SavedFolder();
        // Written before the start, so the manager meets the broken text while loading. The last
        // assertion reads the file again to show that the new table has also replaced it on disk.
        File.WriteAllText(Path.Combine(saved.Path, LeagueManager.PELLAM_SAVE_FILE_NAME), "{ this is not json");

        using var world = MetaWorld.Start(dataFolder: saved.Path);

        var data = MetaWorld.League.GetLeagueData();
        Assert.Equal(10, data.Participants.Length);
        Assert.Single(data.Participants, row => row.isPlayer);
        Assert.Contains("\"Participants\":[{", world.FileText(LeagueManager.PELLAM_SAVE_FILE_NAME));
    }

    [Fact]
    public void AnAbsenceOfSeveralSeasonsEndsOneSeasonAtStartUp()
    {
        SavedFolder saved;
        using (var world = MetaWorld.Start())
            saved = SavedFolder.CopyOf(world);
        // Three seasons of 1440 minutes and 7 minutes more. The start time moves on by the three
        // whole seasons, which leaves 1440 - 7 = 1433 minutes, yet a single result is recorded for
        // the absence.
        var back = TestHost.DefaultDeviceTime.AddDays(3).AddMinutes(7);

        using (saved)
        using (var world = MetaWorld.Start(deviceTime: back, dataFolder: saved.Path))
        {
            var data = MetaWorld.League.GetLeagueData();
            Assert.Single(data.UncheckedPromotions);
            // Seasons keep their boundaries: the one running now began three whole seasons after the first.
            Assert.Equal(MetaTime.ToText(TestHost.DefaultDeviceTime.AddDays(3)), data.LeagueStartTime);
            Assert.Equal(TimeSpan.FromMinutes(1440 - 7), MetaWorld.League.GetLeagueTimeLeft());
        }
    }

    [Fact]
    public void ATableWithoutAPlayerRowIsReplacedAtStartUp()
    {
        SavedFolder saved;
        using (var world = MetaWorld.Start())
        {
            var data = MetaWorld.League.GetLeagueData();
            // With no row flagged, a lookup such as Participants.Single(row => row.isPlayer) would
            // throw, so the start has to report such a table and build another.
            foreach (var row in data.Participants) row.isPlayer = false;
            MetaWorld.League.SaveLeagueData();
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        using (var world = MetaWorld.Start(dataFolder: saved.Path))
        {
            Assert.Single(MetaWorld.League.GetLeagueData().Participants, row => row.isPlayer);
            Assert.Contains(world.Host.Errors, entry => entry.Message.Contains("league table is damaged"));
        }
    }

    [Theory]
    [InlineData(0, 1440)]
    [InlineData(-5, 0)]      // a configured length of 0 is no fallback either
    public void ASavedSeasonOfNoLengthTakesAWholeSeasonInsteadOfEndingEveryFrame(int savedMinutes, int configuredMinutes)
    {
        SavedFolder saved;
        using (var world = MetaWorld.Start())
        {
            MetaWorld.League.GetLeagueData().LeagueDurationInMinutes = savedMinutes;
            MetaWorld.League.SaveLeagueData();
            saved = SavedFolder.CopyOf(world);
        }
        // Changes the records of the second world only; the first one starts with the default
        // configuration. In the second case the saved -5 and the configured 0 are both refused,
        // which leaves the built-in 1440.
        void SeasonLength(Quenthorn.Meta.Config.GameWrapper records)
        {
            var config = DefaultLeagueCatalog.CreateLeagueConfig();
            config.leagueDurationInMinutes = configuredMinutes;
            MetaWorld.Replace(records, config);
        }
        using (saved)
        using (var world = MetaWorld.Start(SeasonLength, TestHost.DefaultDeviceTime.AddMinutes(1), saved.Path))
        {
            int ends = 0;
            LeagueManager.leagueEndEvent += () => ends++;
            // Five frames, a second apart. With a length of 0 or less the season would be over at
            // each of them and the counter would rise.
            for (int i = 0; i < 5; i++)
            {
                world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(1));
                world.Host.Step(1);
            }

            Assert.Equal(0, ends);
            Assert.Empty(MetaWorld.League.GetLeagueData().UncheckedPromotions);
            Assert.Equal(1440, MetaWorld.League.GetLeagueData().LeagueDurationInMinutes);
            Assert.Contains(world.Host.Errors, entry => entry.Message.Contains($"season length {savedMinutes} min is not positive"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void ASavedCatchUpIntervalOfNoLength_IsReplacedByTheBuiltInOne_AndWrittenBack(int savedMinutes)
    {
        SavedFolder saved;
        using (var world = MetaWorld.Start())
        {
            MetaWorld.League.GetLeagueData().LeagueScoreUpdateIntervalInMinutes = savedMinutes;
            MetaWorld.League.SaveLeagueData();
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        using (var world = MetaWorld.Start(dataFolder: saved.Path))
        {
            // The value is checked in memory and in the file, so the next start finds a usable
            // interval. Single on the error text means that the bad value is reported once, not at
            // each use.
            Assert.Equal(120, MetaWorld.League.GetLeagueData().LeagueScoreUpdateIntervalInMinutes);
            Assert.Contains("\"LeagueScoreUpdateIntervalInMinutes\":120,", world.FileText(LeagueManager.PELLAM_SAVE_FILE_NAME));
            Assert.Single(world.Host.Errors, entry => entry.Message.Contains($"score update interval {savedMinutes} min is not positive"));
        }
    }

    [Fact]
    public void StartTimesNearTheLargestDate_AreReadAsNow_SoTheSeasonAndQuestTimersRun()
    {
        // Adding a season of 1440 minutes to this time goes past DateTime.MaxValue, which makes
        // DateTime arithmetic throw.
        const string NEAR_THE_END = "9999-12-31T23:59:00.0000000Z";
        SavedFolder saved;
        using (var world = MetaWorld.Start())
        {
            MetaWorld.League.GetLeagueData().LeagueStartTime = NEAR_THE_END;
            MetaWorld.League.SaveLeagueData();
            saved = SavedFolder.CopyOf(world);
        }
        // The quests' start time is changed in the copied file, through the store's own reader and
        // writer, so the file stays readable and only this value is odd. WriteFile takes the text
        // first and the path second.
        string questsFile = Path.Combine(saved.Path, DailyQuestManager.PELLAM_SAVE_FILE_NAME);
        var quests = SaveFileStore.DeserializeSaveFile<DailyQuestsDataObject>(SaveFileStore.ReadFile(questsFile))!;
        quests.DailyQuestStartTime = NEAR_THE_END;
        SaveFileStore.WriteFile(SaveJson.Serialize(quests), questsFile);

        using (saved)
        using (var world = MetaWorld.Start(dataFolder: saved.Path))
        {
            Assert.InRange(MetaWorld.League.GetLeagueTimeLeft(), TimeSpan.FromMinutes(1439), TimeSpan.FromMinutes(1440));
            Assert.InRange(MetaWorld.Quests.GetDailyQuestsEndTimeLocal().ToUniversalTime(), DeviceClock.UtcNow, DeviceClock.UtcNow.AddDays(2));
            // One message for the league's start time and one for the quests'.
            Assert.Equal(2, world.Host.Errors.Count(entry => entry.Message.Contains(NEAR_THE_END)));
        }
    }

    [Fact]
    public void AClockSetBackAndRestored_GivesTheOpponentsNoExtraDrift()
    {
        DateTime start = TestHost.DefaultDeviceTime;
        SavedFolder first, setBack;
        using (var world = MetaWorld.Start(deviceTime: start))
            first = SavedFolder.CopyOf(world);
        using (first)
        using (var world = MetaWorld.Start(deviceTime: start.AddDays(-365), dataFolder: first.Path))
        {
            // The last check stays at the later moment although the clock now reads a year less.
            // Had it moved back, the next start would see 525,610 minutes, or 4380 intervals of
            // 120 before any cap. As it is, 10 minutes have passed and no pass is due.
            Assert.Equal(MetaTime.ToText(start), MetaWorld.League.GetLeagueData().LeagueLastCheckTime);
            setBack = SavedFolder.CopyOf(world);
        }
        using (setBack)
        using (var world = MetaWorld.Start(deviceTime: start.AddMinutes(10), dataFolder: setBack.Path))
        {
            int[] before = ScoresIn(setBack.Path);
            Assert.Equal(before, MetaWorld.League.GetLeagueData().Participants.Select(row => row.score).Order().ToArray());
        }
    }

    /// <summary>
    /// Sorted, because rows with equal scores can change places and only the scores matter to the
    /// comparison.
    /// </summary>
    private static int[] ScoresIn(string dataFolder)
    {
        string json = SaveFileStore.ReadFile(Path.Combine(dataFolder, LeagueManager.PELLAM_SAVE_FILE_NAME));
        var data = SaveFileStore.DeserializeSaveFile<LeagueDataObject>(json)!;
        return data.Participants.Select(row => row.score).Order().ToArray();
    }

    [Fact]
    public void AScoreUpdateRunsAPassSortsAndReportsTheMove()
    {
        using var world = MetaWorld.Start();
        var reports = new List<(int score, int change, int placement, int move, string league, string from, string fromId)>();
        LeagueManager.OnLeagueUpdated += (s, c, p, m, l, f, fi) => reports.Add((s, c, p, m, l, f, fi));
        var data = MetaWorld.League.GetLeagueData();
        // Copied as a number now, since PlayerStats changes with the update. The reported move is
        // the old placement minus the new one, so a climb is positive.
        int oldPlacement = data.PlayerStats.placement;

        // Above every opponent of a new Farm table.
        MetaWorld.League.UpdatePlayerScore(12000, "Game", "Depth_4", false);

        Assert.Equal((12000, 12000, 1, oldPlacement - 1, "Farm", "Game", "Depth_4"), reports.Single());
        Assert.Equal(12000, MetaWorld.Profile.GetPlayerScore());
        Assert.Equal(data.PlayerStats.score, data.Participants[0].score);
        MetaWorld.League.ResetLeagues();
        Assert.Equal((0, 0, "League", "Reset"), (reports[^1].score, reports[^1].change, reports[^1].from, reports[^1].fromId));
    }

    [Fact]
    public void AnUnclaimedRewardOfAnEarlierSeasonIsKeptBesideTheNextOne()
    {
        using var world = MetaWorld.Start();
        var data = MetaWorld.League.GetLeagueData();
        var farm1 = MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm1)!;
        var bronze2 = MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardBronze2)!;
        // The ends start from league 0: first place stores Farm1 and promotes to league 1, fifth
        // place earns nothing and leaves the stored reward alone, second place adds Bronze2. The
        // player is placed again before each end because an end puts the score back to 0.
        PlaceThePlayer(data, 1);
        MetaWorld.League.EndLeague();
        Assert.Equal(RewardIds.LeagueRewardFarm1, data.PlayerReward!.id);     // the league just played
        PlaceThePlayer(data, 5);
        MetaWorld.League.EndLeague();
        Assert.Equal((RewardIds.LeagueRewardFarm1, farm1.coins), (data.PlayerReward!.id, data.PlayerReward.coins));
        PlaceThePlayer(data, 2);
        MetaWorld.League.EndLeague();

        var kept = data.PlayerReward!;
        Assert.Equal(RewardIds.LeagueRewardBronze2, kept.id);
        // The sums also guard the records: if the merge wrote into the bronze2 object, its coins
        // would already include farm1's and the expected total would count those twice. A reward
        // without shard packs counts as 0.
        Assert.Equal((farm1.coins + bronze2.coins, farm1.gems + bronze2.gems, (farm1.shardPacks?.Length ?? 0) + (bronze2.shardPacks?.Length ?? 0)),
            (kept.coins, kept.gems, kept.shardPacks!.Length));
        Assert.Equal(0, farm1.coins - MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm1)!.coins);   // the records stay as they were
    }

    // Every opponent loses a little at every pass: the scores' total fall counts the passes run.
    private static MetaWorld StartWithEveryOpponentLosing(DateTime? at = null, string? folder = null) => MetaWorld.Start(records =>
    {
        var config = DefaultLeagueCatalog.CreateLeagueConfig();
        // 100 makes each opponent move at a pass and 0 makes each move a loss. With gains in
        // between, the total could no longer show that passes ran.
        config.enemyScoreChangePercent = 100;
        config.enemyWinPercent = 0;
        MetaWorld.Replace(records, config);
    }, deviceTime: at, dataFolder: folder);

    private static int OpponentsTotal() => MetaWorld.League.GetLeagueData().Participants.Where(row => !row.isPlayer).Sum(row => row.score);

    [Fact]
    public void RunsMoveOnlyThePlayer_OpponentsMoveWithTheTimeThatPassed_OpenOrClosed()
    {
        const int HOURS = 10;                     // five passes of two hours, a loss of 1 to 7 each for nine opponents
        int openFall, closedFall;
        SavedFolder saved;
        using (var world = StartWithEveryOpponentLosing())
        {
            int before = OpponentsTotal();
            for (int run = 0; run < 10; run++)
                MetaWorld.League.UpdatePlayerScore(MetaWorld.Profile.GetPlayerScore() + 900, "Game", "Depth_4", false);
            Assert.Equal(before, OpponentsTotal());
            // Copied before any time passes, so the open run and the closed run begin with the
            // same table.
            saved = SavedFolder.CopyOf(world);
            world.Host.FrameSeconds = 600;
            // Sixty steps of ten minutes. One step is shorter than the 120-minute interval, so a
            // pass comes only when the time since the last one has added up over twelve steps.
            for (int step = 0; step < HOURS * 6; step++)
            {
                world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(10));
                world.Host.Step();
            }
            openFall = before - OpponentsTotal();
        }
        using (saved)
        using (var world = StartWithEveryOpponentLosing(TestHost.DefaultDeviceTime.AddHours(HOURS), saved.Path))
        {
            // The saved file gives the total before the catch-up, the live table the total after
            // it.
            closedFall = SaveJsonTotal(saved) - OpponentsTotal();
            Assert.Equal(MetaTime.ToText(TestHost.DefaultDeviceTime.AddHours(HOURS)), MetaWorld.League.GetLeagueData().LeagueLastCheckTime);
        }

        // The losses are random, so both falls are held to one range instead of being equal: 5
        // passes for 9 opponents give 45 at a loss of 1 and 315 at a loss of 7.
        Assert.InRange(openFall, 5 * 9 * 1, 5 * 9 * 7);
        Assert.InRange(closedFall, 5 * 9 * 1, 5 * 9 * 7);
    }

    private static int SaveJsonTotal(SavedFolder saved)
    {
        // The file may hold Base64 or plain JSON; when decoding fails, the raw text is parsed as
        // it stands.
        string raw = File.ReadAllText(Path.Combine(saved.Path, LeagueManager.PELLAM_SAVE_FILE_NAME));
        var data = Quenthorn.Framework.Save.SaveJson.Deserialize<LeagueDataObject>(Quenthorn.Framework.Common.Encoding.TryDecodeBase64(raw, out string json) ? json : raw)!;
        return data.Participants.Where(row => !row.isPlayer).Sum(row => row.score);
    }

    [Fact]
    public void TheBuiltInLeagueRanksByScoreAlone_WithoutMadeUpWins()
    {
        using var world = MetaWorld.Start();
        world.Host.FrameSeconds = 3600;
        // 23 hours stay inside the 24-hour season but cover eleven intervals of 120 minutes, so
        // the rows have been through drift passes when their wins are checked.
        for (int hour = 0; hour < 23; hour++)
        {
            world.Host.AdvanceDeviceClock(TimeSpan.FromHours(1));
            world.Host.Step();
        }

        var rows = MetaWorld.League.GetLeagueData().Participants;
        Assert.All(rows, row => Assert.Equal((0, 0), (row.wins, row.goalDifference)));
        var writer = new GameObject("Row").AddComponent<EntryWriter>(w => w._winsText = new GameObject("Wins").AddComponent<Quenthorn.Engine.UI.Text>());
        writer.SetEntryData(rows[0]);
        Assert.Equal("", writer._winsText!.text);
    }
}
