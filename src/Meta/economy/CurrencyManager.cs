/*
 * Keeps each currency's balance and optional cap in a saved list and reports changes to it.
 * ChangeCurrencyAmount, SetCurrencyAmount and ResetCurrencies end in SetCurrency, which replaces
 * the entry, saves, raises OnCurrencyUpdated and, for three currencies, queues a counter animation
 * in ParticleActionQueue. ShowCurrencyParticles and the Dequeue methods play and remove the queued
 * animations later. InitializeManager must have created the energy refill before ReplenishEnergy
 * is called.
 */
using System.Collections;
using System.Text;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Analytics;
using Quenthorn.Meta.Config;

namespace Quenthorn.Meta.Economy;

// The player's balances with their caps, the timed energy refill and the queue of held-back counter animations.
public sealed class CurrencyManager : GenericManager<CurrencyManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaCurrencyDataObject";

    public readonly List<KeyValuePair<ParticleShowerIds, Action?>> ParticleActionQueue = new();

    private CurrencyDataObject _currencyDataObject = new();
    private EnergyRefill _energyRefill = null!;

    /// <summary>(currency, its amount's change, cap, from, fromId), after the file was written.</summary>
    public static event Action<CurrencyIds, ValueChange, int?, string, string>? OnCurrencyUpdated;
    /// <summary>The same change for the top bar's counter, when its queued animation plays.</summary>
    public static event Action<CurrencyIds, ValueChange, int?>? OnCurrencyUpdatedVisuals;
    public static event Action<ParticleShowerIds, Vector3, int, float>? OnShowCurrencyParticles;

    static CurrencyManager() => StaticReset.Register(() =>
    {
        OnCurrencyUpdated = null;
        OnCurrencyUpdatedVisuals = null;
        OnShowCurrencyParticles = null;
    });

    internal CurrencyDataObject Data => _currencyDataObject;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => GameWrapper.IsInitialized,
            () => AnalyticsManagerMeta.IsInitialized);
        _currencyDataObject = SavedRecords.Load<CurrencyDataObject>(PELLAM_SAVE_FILE_NAME);
        // No stored currency at all marks a first start; a list with just some of the currencies
        // is left as loaded.
        if (_currencyDataObject.currencies.Count == 0) SetUpFirstBalances();
        _energyRefill = new EnergyRefill(this, GameWrapper.Instance!.GetScriptableInstance<CurrencyConfigScriptable>() ?? new());
        // The first step runs at once: energy owed for the time away is granted before start-up goes on.
        StartCoroutine(_energyRefill.Run());
        EndInitialization();
    }

    public int? GetCurrencyAmount(CurrencyIds currency) => FindEntry(currency)?.Value.Key;

    public int? GetCurrencyMaxValue(CurrencyIds currency) => FindEntry(currency)?.Value.Value;

    public KeyValuePair<int, int?>? GetCurrencyPair(CurrencyIds currency) =>
        currency == CurrencyIds.None ? null : FindEntry(currency)?.Value;

    /// <summary>
    /// An unknown currency gives the key None with balance 0 and no cap, so the caller must look at
    /// the key to tell it from a real zero.
    /// </summary>
    public KeyValuePair<CurrencyIds, KeyValuePair<int, int?>> GetCurrency(CurrencyIds currency) =>
        FindEntry(currency) ?? new(CurrencyIds.None, new KeyValuePair<int, int?>(0, null));

    public bool CanChangeCurrencyAmount(CurrencyIds currency, int changeAmount, bool allowToGoUnderZero)
    {
        var entry = FindEntry(currency);
        if (entry == null) return false;
        // Adding as long keeps a large gain from wrapping round to a negative sum and being
        // refused.
        return allowToGoUnderZero || (long)entry.Value.Value.Key + changeAmount >= 0;
    }

    /// <summary>
    /// A cap passed in replaces the stored one and is saved with the balance; null keeps the stored
    /// cap. With a balance of 90, a cap of 100 and a change of 20, the target 110 becomes 100 and
    /// the result is still true.
    /// </summary>
    public bool ChangeCurrencyAmount(CurrencyIds currency, int changeAmount, bool allowToGoUnderZero, int? maxValue,
        string from, string fromId)
    {
        var entry = FindEntry(currency);
        if (entry == null) return false;
        int balance = entry.Value.Value.Key;
        int? cap = maxValue ?? entry.Value.Value.Value;
        long target = (long)balance + changeAmount;
        // The under-zero check comes before the cap, so a spend is refused even when the cap would clamp it.
        if (!allowToGoUnderZero && target < 0) return false;
        if (cap.HasValue && target > cap.Value) target = cap.Value;
        // With no cap, or with debt allowed, the long sum may lie outside the range of int.
        SetCurrency(currency, (int)Math.Clamp(target, int.MinValue, int.MaxValue), cap, from, fromId);
        return true;
    }

    /// <summary>
    /// Unlike in ChangeCurrencyAmount, a null maxValue removes the stored cap. Just the upper bound
    /// is applied, so a negative amount is stored as given.
    /// </summary>
    public void SetCurrencyAmount(CurrencyIds currency, int amount, int? maxValue, string from, string fromId) =>
        SetCurrency(currency, maxValue.HasValue && amount > maxValue.Value ? maxValue.Value : amount, maxValue, from, fromId);

    public void SetCurrency(CurrencyIds currency, int amount, int? maxValue, string from, string fromId)
    {
        if (currency == CurrencyIds.None) return;
        var list = _currencyDataObject.currencies;
        int index = list.FindIndex(entry => entry.Key == currency);
        int oldAmount = index < 0 ? 0 : list[index].Value.Key;
        // Removing the entry and appending the new one moves it to the end, the order by which
        // CurrencyDataObject tells the latest entry when it loads.
        if (index >= 0) list.RemoveAt(index);
        var change = new ValueChange(Old: oldAmount, New: amount, Change: amount - oldAmount);
        list.Add(new(currency, new KeyValuePair<int, int?>(amount, maxValue)));
        SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
        OnCurrencyUpdated?.Invoke(currency, change, maxValue, from, fromId);
        // Coin, Gem and Energy, numbered 0 to 2, map to showers 1 to 3. The callback captures this
        // change, so an animation played later shows its own step and not the latest balance.
        if (currency is CurrencyIds.Coin or CurrencyIds.Gem or CurrencyIds.Energy)
            ParticleActionQueue.Add(new((ParticleShowerIds)((int)currency + 1),
                () => OnCurrencyUpdatedVisuals?.Invoke(currency, change, maxValue)));
    }

    public void ResetCurrencies()
    {
        var config = GameWrapper.Instance?.GetScriptableInstance<CurrencyConfigScriptable>();
        if (config == null) return;
        foreach (var currency in Enum.GetValues<CurrencyIds>().Where(id => id != CurrencyIds.None).Order())
        {
            var row = config.GetCurrencyData(currency);
            // A currency without a config row keeps the balance it has.
            if (row != null) SetCurrency(row.id, row.initialValue, row.hasCap ? row.cap : null, "Init", "Init");
        }
    }

    public void ReplenishEnergy(int times) => _energyRefill.Replenish(times);

    public void ShowCurrencyParticles(ParticleShowerIds showerId, Vector3 position, int emitRate, float emitDuration)
    {
        OnShowCurrencyParticles?.Invoke(showerId, position, emitRate, emitDuration);
        DequeueVisuals(showerId, true);
        if (showerId == ParticleShowerIds.Xp) DequeueVisuals(ParticleShowerIds.Level, true);
    }

    public bool DequeueVisuals(ParticleShowerIds id, bool justTheFirst)
    {
        for (int i = 0; i < ParticleActionQueue.Count; i++)
        {
            if (ParticleActionQueue[i].Key != id) continue;
            // The callback runs before its entry is removed, so it may append to the queue but
            // must not take entries out, or index i would point at another one.
            ParticleActionQueue[i].Value?.Invoke();
            ParticleActionQueue.RemoveAt(i);
            if (justTheFirst) break;
            // The next entry has moved up into this index; stepping back keeps it from being
            // skipped.
            i--;
        }
        return false;
    }

    public void DequeueAllVisuals()
    {
        // Works on a copy of the queue and empties the queue first, so callbacks that queue new
        // animations neither disturb the loop nor lose them.
        var queued = ParticleActionQueue.ToArray();
        ParticleActionQueue.Clear();
        foreach (var entry in queued) entry.Value?.Invoke();
    }

    public string ToAnalyticsEventString(string valueDelim, string itemDelim) =>
        AppendAnalyticsEventString(new StringBuilder(), valueDelim, itemDelim).ToString();

    // "currency, balance, cap" items; the cap is empty for a currency without one.
    public StringBuilder AppendAnalyticsEventString(StringBuilder text, string valueDelim, string itemDelim)
    {
        bool first = true;
        foreach (var (currency, (balance, cap)) in _currencyDataObject.currencies)
        {
            if (!first) text.Append(itemDelim);
            first = false;
            AnalyticsText.AppendName(text, currency).Append(valueDelim).Append(balance).Append(valueDelim);
            if (cap is int limit) text.Append(limit);
        }
        return text;
    }

    private KeyValuePair<CurrencyIds, KeyValuePair<int, int?>>? FindEntry(CurrencyIds currency)
    {
        // Goes by index because a default entry would have key 0, which is Coin, with balance 0,
        // and could not be told from a real one.
        int index = _currencyDataObject.currencies.FindIndex(entry => entry.Key == currency);
        return index < 0 ? null : _currencyDataObject.currencies[index];
    }

    private void SetUpFirstBalances()
    {
        ResetCurrencies();
        SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
        // Plays the animations queued by the starting balances at once, so they do not wait for a
        // later particle shower.
        DequeueAllVisuals();
    }
}
