/*
 * Starts engines at chosen device times, or on folders holding impossible values, and checks what
 * the managers make of the saved data. Each test saves in one engine, carries the folder over in a
 * SavedFolder and reads it back in another. Assertions cover both the repaired values and the log,
 * where a repair is expected to be reported once rather than repeatedly.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;

namespace Quenthorn.Game.Tests.Meta;

// A device clock set ahead and put right, or set far back, and saved values no play can make.
[Collection("Engine")]
public class ClockJumpTests
{
    private static readonly DateTime Now = TestHost.DefaultDeviceTime;

    private static int Energy => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy)!.Value;

    // Energy, quests and the season stamped a year ahead.
    private static SavedFolder PlayedAYearAhead()
    {
        // The return value is computed before this world is disposed, so the copy is taken while
        // its managers are still running and can finish their background saves.
        using var world = MetaWorld.Start(deviceTime: Now.AddDays(365));
        // Spending 8 energy makes room below the cap, without which no refill would be due in the
        // 200 seconds that follow.
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -8, false, null, "Play", "P1");
        world.Host.StepSeconds(200);                  // a refill stamps its time
        return SavedFolder.CopyOf(world);
    }

    [Fact]
    public void TimesStampedByAClockSetAheadReadAsNowOnceTheClockIsBack()
    {
        using SavedFolder saved = PlayedAYearAhead();
        using var world = MetaWorld.Start(deviceTime: Now, dataFolder: saved.Path);
        int energy = Energy;

        // Compared before the clock moves again, so the year-ahead stamps must have become exactly
        // the start-up time.
        Assert.Equal(MetaTime.ToText(Now), MetaWorld.Currencies.Data.LastTimeEnergyGiven);
        Assert.Equal(MetaTime.ToText(Now), MetaWorld.Quests.Data.DailyQuestStartTime);
        Assert.Equal(MetaTime.ToText(Now), MetaWorld.League.GetLeagueData().LeagueStartTime);
        Assert.Single(world.Host.Errors, e => e.Message.Contains("LastTimeEnergyGiven"));
        Assert.Single(world.Host.Errors, e => e.Message.Contains("LeagueStartTime"));

        // The device clock and the engine's own time are separate and are moved by the same 181
        // seconds.
        world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(181));
        world.Host.StepSeconds(181);
        Assert.True(Energy > energy);                 // energy refills again
        // A start still stamped 365 days ahead would leave about 366 days on a one-day season; a
        // start read as now leaves at most one.
        Assert.True(MetaWorld.League.GetLeagueTimeLeft() <= TimeSpan.FromDays(1));
    }

    [Fact]
    public void AClockSetFarBackNeverMovesSavedTimesBack_AndSaysSoOnce()
    {
        SavedFolder saved;
        string refill;
        using (var world = MetaWorld.Start())
        {
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        {
            // Thirty years back, a spend, a league end and a quest reset all touch saved times,
            // yet only one SavedTime message may appear for the lot.
            using (var world = MetaWorld.Start(deviceTime: Now.AddYears(-30), dataFolder: saved.Path))
            {
                MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -8, false, null, "Play", "P1");
                MetaWorld.League.EndLeague();
                MetaWorld.Quests.DebugReset();
                world.Host.StepSeconds(400);
                refill = MetaWorld.Currencies.Data.LastTimeEnergyGiven;
                Assert.Single(world.Host.Log, e => e.Message.StartsWith(nameof(SavedTime)));
                Assert.DoesNotContain(world.Host.Errors, e => e.Message.Contains("LeagueStartTime"));
                SaveGameManager.Instance!.FinishBackgroundSaves();
                // Writes the played files over the earlier ones in the same folder, so the last
                // start reads what the set-back engine left behind.
                SavedFolder.CopyTree(world.Host.DataFolder, saved.Path);
            }
            using (var world = MetaWorld.Start(deviceTime: Now.AddMinutes(30), dataFolder: saved.Path))
            {
                var data = MetaWorld.League.GetLeagueData();
                // At least Now, although the writing engine's clock stood thirty years earlier:
                // the saved time was kept, not replaced by the older one.
                Assert.True(MetaTime.TryParseUtc(data.LeagueStartTime, out var start) && start >= Now);
                Assert.Single(data.UncheckedPromotions);      // the debug end only: no season ended on the way back
                Assert.True(MetaTime.TryParseUtc(refill, out var refilled) && refilled >= Now);
                Assert.True(MetaTime.TryParseUtc(MetaWorld.Quests.Data.DailyQuestStartTime, out var drawn) && drawn >= Now);
            }
        }
    }

    [Fact]
    public void EnergyAboveItsCap_RepeatedEnergyEntries_AndAHugeNameComeBackSound()
    {
        SavedFolder saved;
        using (var world = MetaWorld.Start())
        {
            // The data is edited directly, past the managers' own methods, so both files have to
            // be saved by hand before the copy.
            var entries = MetaWorld.Currencies.Data.currencies;
            entries.RemoveAll(entry => entry.Key == CurrencyIds.Energy);
            entries.Add(new(CurrencyIds.Energy, new(7, 20)));
            entries.Add(new(CurrencyIds.Energy, new(50, 20)));
            MetaWorld.Profile.Data.PlayerName = new string('n', 100_000);
            SaveGameManager.Instance!.SaveGame(CurrencyManager.PELLAM_SAVE_FILE_NAME);
            SaveGameManager.Instance.SaveGame(PlayerProfileManager.PELLAM_SAVE_FILE_NAME);
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        using (var world = MetaWorld.Start(dataFolder: saved.Path))
        {
            Assert.Single(MetaWorld.Currencies.Data.currencies, entry => entry.Key == CurrencyIds.Energy);
            // The entries held 7 and 50, both with a cap of 20. Reading 20 shows that the excess
            // was cut to the cap and that the lower entry did not win.
            Assert.Equal(20, Energy);
            Assert.Equal(new string('n', PlayerNameRules.MAX_LENGTH), MetaWorld.Profile.GetPlayerName());
            Assert.Single(world.Host.Errors, e => e.Message.Contains("several entries"));
            Assert.Single(world.Host.Errors, e => e.Message.Contains("the balance of Energy"));
            Assert.Single(world.Host.Errors, e => e.Message.Contains("PlayerName of 100000 characters"));
            // The error gives the length only; a run of 100 letters in the log would mean the huge
            // name had been printed.
            Assert.DoesNotContain(world.Host.Log, e => e.Message.Contains(new string('n', 100)));
        }
    }
}
