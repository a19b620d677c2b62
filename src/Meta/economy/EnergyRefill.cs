using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

// The refill routine: grants energy for every whole interval since the last refill, in real time and
// for the time the application was closed.
internal sealed class EnergyRefill
{
    private readonly CurrencyManager _currencies;
    private readonly CurrencyConfigScriptable _config;

    public EnergyRefill(CurrencyManager currencies, CurrencyConfigScriptable config)
    {
        _currencies = currencies;
        _config = config;
        if (config.energyGainIntervalInSeconds < 1)
            Log.Error($"{nameof(EnergyRefill)}: energy interval {config.energyGainIntervalInSeconds} s is below 1 s, refilling every second");
    }

    private int IntervalSeconds => Math.Max(1, _config.energyGainIntervalInSeconds);

    public System.Collections.IEnumerator Run()
    {
        // One wait, set anew for each interval: the routine runs for the whole session.
        var wait = new WaitForSecondsRealtime(0f);
        while (true)
        {
            double elapsed = SecondsSinceLastRefill();
            int times = EnergyRefillSchedule.IntervalsDue(elapsed, IntervalSeconds);
            if (times >= 1)
            {
                Replenish(times);
                elapsed = 0;
            }
            wait.waitTime = EnergyRefillSchedule.SecondsToWait(elapsed, IntervalSeconds);
            yield return wait;
        }
    }

    public void Replenish(int times)
    {
        int energy = EnergyRefillSchedule.EnergyFor(times, _config.energyGainAmountPerInterval);
        _currencies.Data.LastTimeEnergyGiven = MetaTime.StampOver(_currencies.Data.LastTimeEnergyGiven);
        // A balance change writes the currency file, refill time included; only a refused change needs its own write.
        if (!_currencies.ChangeCurrencyAmount(CurrencyIds.Energy, energy, false, null, "Timer", IntervalSeconds + " Seconds"))
            SaveGameManager.Instance?.SaveGame(CurrencyManager.PELLAM_SAVE_FILE_NAME);
        _currencies.DequeueVisuals(ParticleShowerIds.Energy, true);
    }

    // A text that is not a time restarts the count from now: nothing is granted for it, and nothing is lost.
    private double SecondsSinceLastRefill()
    {
        var now = MetaTime.UtcNow;
        if (MetaTime.TryParseUtc(_currencies.Data.LastTimeEnergyGiven, out var last)) return (now - last).TotalSeconds;
        Log.Error($"{nameof(EnergyRefill)}: LastTimeEnergyGiven '{_currencies.Data.LastTimeEnergyGiven}' is not a time, counting from now");
        _currencies.Data.LastTimeEnergyGiven = MetaTime.ToText(now);
        SaveGameManager.Instance?.SaveGame(CurrencyManager.PELLAM_SAVE_FILE_NAME);
        return 0;
    }
}
