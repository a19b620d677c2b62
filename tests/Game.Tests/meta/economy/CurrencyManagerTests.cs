/*
 * Covers currency balances, the queued visuals that follow them, and energy that refills with
 * time. Tests change balances through the CurrencyManager of a started MetaWorld and watch its
 * static events. The balance and its event change at once, while the visual event waits in
 * ParticleActionQueue until something dequeues it. Refill tests move the device clock and the
 * frames separately, and some restart the world on a copied save folder to stand for time away.
 */
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class CurrencyManagerTests
{
    /// <summary>
    /// Flattens each update event into one tuple, so a test can compare new amount, change, old
    /// amount and cap together.
    /// </summary>
    private sealed class Recorder
    {
        public readonly List<(CurrencyIds currency, int amount, int change, int old, int? cap, string from, string fromId)> Changes = new();
        public void OnUpdated(CurrencyIds c, ValueChange v, int? cap, string f, string fi) => Changes.Add((c, v.New, v.Change, v.Old, cap, f, fi));
    }

    [Fact]
    public void AFirstStartGivesTheConfiguredBalancesAndFlushesTheirVisuals()
    {
        using var world = MetaWorld.Start();
        var currencies = MetaWorld.Currencies;

        Assert.Equal(100, currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.Equal(20, currencies.GetCurrencyAmount(CurrencyIds.Energy));
        Assert.Equal(20, currencies.GetCurrencyMaxValue(CurrencyIds.Energy));
        // A currency without a stored entry reads as null rather than 0, and the analytics text
        // below leaves it out.
        Assert.Null(currencies.GetCurrencyAmount(CurrencyIds.Hard));
        Assert.Empty(currencies.ParticleActionQueue);
        // The first separator stands between fields and the second between currencies. Coin has no
        // cap, so its last field is empty.
        Assert.Equal("Coin,100,;Gem,10,;Energy,20,20", currencies.ToAnalyticsEventString(",", ";"));
    }

    /// <summary>
    /// Example: 18 + 5 = 23 is cut to the cap of 20, so the reported change is 2, not 5. From 25, a
    /// change of -1 gives 24, which is cut to 20 and reported as -5. From 25, -30 would give -5 and
    /// is refused, leaving even the excess above the cap in place.
    /// </summary>
    [Theory]
    [InlineData(18, 20, 5, true, 20, 2)]
    [InlineData(25, 20, -1, true, 20, -5)]    // an initial value above the cap: any change brings it down
    [InlineData(25, 20, 3, true, 20, -5)]
    [InlineData(25, 20, -10, true, 15, -10)]
    [InlineData(7, null, -10, false, 7, 0)]   // short: nothing is taken, no event
    [InlineData(25, 20, -30, false, 25, 0)]   // the under-zero check comes before the cap would clamp it
    public void ChangesAreCheckedAgainstZeroThenClampedToTheCap(int balance, int? cap, int change, bool stored, int after, int reported)
    {
        using var world = MetaWorld.Start();
        var currencies = MetaWorld.Currencies;
        // SetCurrency stores a balance above the cap as given, which the rows starting at 25 rely
        // on. It runs before the recorder subscribes, so its own event is not counted.
        currencies.SetCurrency(CurrencyIds.Energy, balance, cap, "test", "test");
        var recorder = new Recorder();
        CurrencyManager.OnCurrencyUpdated += recorder.OnUpdated;

        Assert.Equal(stored, currencies.ChangeCurrencyAmount(CurrencyIds.Energy, change, false, null, "from", "id"));
        Assert.Equal(after, currencies.GetCurrencyAmount(CurrencyIds.Energy));
        Assert.Equal(stored ? 1 : 0, recorder.Changes.Count);
        if (stored) Assert.Equal(reported, recorder.Changes[0].change);
        CurrencyManager.OnCurrencyUpdated -= recorder.OnUpdated;
    }

    [Fact]
    public void AGrantIsAnnouncedAtOnceAndQueuedForTheBar()
    {
        using var world = MetaWorld.Start();
        var currencies = MetaWorld.Currencies;
        var recorder = new Recorder();
        CurrencyManager.OnCurrencyUpdated += recorder.OnUpdated;
        var visuals = new List<int>();
        CurrencyManager.OnCurrencyUpdatedVisuals += (_, amount, _) => visuals.Add(amount.New);

        currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 50, false, null, "Game", "GameEnd");
        currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 10, false, null, "Game", "GameEnd");
        // A currency set here for the first time gets an entry but no queued visual, which keeps
        // the queue at the two coin grants.
        currencies.SetCurrency(CurrencyIds.Hard, 5, null, "x", "y");

        Assert.Equal((CurrencyIds.Coin, 150, 50, 100, (int?)null, "Game", "GameEnd"), recorder.Changes[0]);
        Assert.Equal(2, currencies.ParticleActionQueue.Count);    // none for the hard currency
        // Plays just the oldest coin entry, so the bar shows 150 although the balance is already
        // 160; the rest follows with DequeueAllVisuals.
        currencies.DequeueVisuals(ParticleShowerIds.Coins, true);
        Assert.Equal([150], visuals);
        currencies.DequeueAllVisuals();
        Assert.Equal([150, 160], visuals);
        Assert.Equal(CurrencyIds.Hard, MetaWorld.Currencies.Data.currencies[^1].Key);   // the entry changed last stands at the end
    }

    [Fact]
    public void TheExperienceShowerPlaysTheLevelChangeWithIt()
    {
        using var world = MetaWorld.Start();
        var currencies = MetaWorld.Currencies;
        // Empties what is still queued before the handlers subscribe, so the list holds only what
        // this test causes.
        currencies.DequeueAllVisuals();
        var played = new List<string>();
        CurrencyManager.OnShowCurrencyParticles += (shower, _, _, _) => played.Add("shower " + shower);
        PlayerProfileManager.OnPlayerXpChangedVisuals += (xp, _) => played.Add("xp " + xp.New);
        PlayerProfileManager.OnPlayerLevelUpdatedVisual += level => played.Add("level " + level.New);
        CurrencyManager.OnCurrencyUpdatedVisuals += (currency, amount, _) => played.Add(currency + " " + amount.New);

        // From level 1, 120 points pay the 100 for level 2 and leave 20, hence "xp 20" and "level
        // 2".
        MetaWorld.Profile.ChangeExperienceAmount(120, "Game", "GameEnd");     // level 1 to 2 takes 100
        currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 5, false, null, "Game", "GameEnd");
        currencies.ShowCurrencyParticles(ParticleShowerIds.Xp, Vector3.Zero, 10, 0.5f);

        // The order matters: the shower starts first, then its experience entry and the level
        // entry play in the same call. The coin change stays queued because its shower was not
        // shown.
        Assert.Equal(["shower Xp", "xp 20", "level 2"], played);
        Assert.DoesNotContain(currencies.ParticleActionQueue, entry => entry.Key is ParticleShowerIds.Xp or ParticleShowerIds.Level);
        Assert.Contains(currencies.ParticleActionQueue, entry => entry.Key == ParticleShowerIds.Coins);   // other showers wait their turn
    }

    [Fact]
    public void EnergyRefillsWhileRunningAndForTheTimeAway()
    {
        SavedFolder saved;
        var start = TestHost.DefaultDeviceTime;
        using (var world = MetaWorld.Start())
        {
            // 20 - 12 leaves 8, and one interval of 180 seconds while running brings it to 9. The
            // step lasts slightly longer than the interval so the timer is sure to fire.
            MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -12, false, null, "Play", "P1");
            world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(180));
            world.Host.StepSeconds(180.1);
            Assert.Equal(9, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
            saved = SavedFolder.CopyOf(world);
        }
        // The second start lies 640 seconds after the last refill at 180. That holds three whole
        // intervals of 180, so 9 becomes 12 and the remaining 100 seconds give nothing.
        using (saved)
        using (var world = MetaWorld.Start(deviceTime: start.AddSeconds(180 + 3 * 180 + 100), dataFolder: saved.Path))
        {
            Assert.Equal(12, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
        }
    }

    [Fact]
    public void AClockSetBackGrantsNothingAndNeverThrows()
    {
        using var world = MetaWorld.Start();
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -10, false, null, "Play", "P1");
        // The last refill time now lies five hours ahead of the clock, so the elapsed time is
        // negative and 400 seconds of frames grant nothing.
        world.Host.AdvanceDeviceClock(TimeSpan.FromHours(-5));
        world.Host.StepSeconds(400);
        Assert.Equal(10, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
        // Undoes the jump and adds 360 seconds, which is two intervals: 10 + 2 = 12.
        world.Host.AdvanceDeviceClock(TimeSpan.FromHours(5) + TimeSpan.FromSeconds(360));
        MetaWorld.Currencies.ReplenishEnergy(EnergyRefillSchedule.IntervalsDue(360, 180));
        Assert.Equal(12, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
        Assert.DoesNotContain(world.Host.Errors, entry => entry.Exception != null || entry.Message.Contains("Energy"));
    }

    [Fact]
    public void AClockMovedForwardAndBackGrantsTheJumpOnlyOnce()
    {
        using var world = MetaWorld.Start();
        var currencies = MetaWorld.Currencies;
        currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -15, false, null, "Play", "P1");
        world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(30));
        world.Host.StepSeconds(181);
        // Energy was 20 - 15 = 5, and 1800 seconds hold ten intervals of 180, giving 15.
        Assert.Equal(15, currencies.GetCurrencyAmount(CurrencyIds.Energy));     // ten intervals of three minutes

        world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(-30));
        // One frame per minute keeps clock and frames in step. After 29 minutes the clock is still
        // a minute short of the last refill time, so the half hour already paid for is not granted
        // again.
        world.Host.FrameSeconds = 60;
        for (int minute = 0; minute < 29; minute++)
        {
            world.Host.AdvanceDeviceClock(TimeSpan.FromMinutes(1));
            world.Host.StepSeconds(60);
        }

        Assert.Equal(15, currencies.GetCurrencyAmount(CurrencyIds.Energy));
    }

    [Fact]
    public void TimeAwayIsGrantedInOneChangeAtStartAndTheNextRefillComesAFullIntervalLater()
    {
        // Both starts need this shorter interval, since the time away is divided by the interval
        // of the config loaded at the restart.
        static void FiveSecondRefill(Quenthorn.Meta.Config.GameWrapper records)
        {
            var config = DefaultEconomyCatalog.CreateCurrencyConfig();
            config.energyGainIntervalInSeconds = 5;
            MetaWorld.Replace(records, config);
        }
        SavedFolder saved;
        using (var world = MetaWorld.Start(FiveSecondRefill))
        {
            MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -15, false, null, "Play", "P1");
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        using (var world = MetaWorld.Start(FiveSecondRefill, TestHost.DefaultDeviceTime.AddSeconds(62), saved.Path))
        {
            // Single fails on a second timer event, so this also proves that the 12 units (62 / 5,
            // rounded down) came as one change.
            var refill = RecordingAnalyticsManager.Events.Single(entry => entry.name == "CurrencyChanged" && (string?)entry.payload["From"] == "Timer");
            Assert.Equal((12, "5 Seconds"), (refill.payload["Change"], refill.payload["FromId"]));
            world.Host.FrameSeconds = 0.5;
            // The 2 seconds left over from 62 are not carried on: at 4.5 seconds the balance is
            // still 17, and the next unit comes once 5 seconds have passed since the start.
            world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(4.5));
            world.Host.StepSeconds(4);
            Assert.Equal(17, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
            world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(1));
            world.Host.StepSeconds(1.5);
            Assert.Equal(18, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
        }
    }

    [Fact]
    public void AnUnreadableRefillTimeRestartsTheCountWithoutLosingTheBalance()
    {
        using var saved = new SavedFolder();
        // The outer Key selects energy and the inner Key is its balance of 7. Only the time is
        // unreadable, so the balance must survive the load.
        File.WriteAllText(Path.Combine(saved.Path, CurrencyManager.PELLAM_SAVE_FILE_NAME),
            """{"currencies":[{"Key":2,"Value":{"Key":7,"Value":20}}],"LastTimeEnergyGiven":"yesterday-ish"}""");

        using var world = MetaWorld.Start(dataFolder: saved.Path);

        Assert.Equal(7, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy));
        Assert.Contains(world.Host.Errors, entry => entry.Message.Contains("'yesterday-ish' is not a time"));
        // The count restarts from the current device time, so the unreadable period grants no
        // energy.
        Assert.Equal(MetaTime.ToText(TestHost.DefaultDeviceTime), MetaWorld.Currencies.Data.LastTimeEnergyGiven);
    }
}
