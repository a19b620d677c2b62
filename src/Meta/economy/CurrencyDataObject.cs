using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

public sealed class CurrencyDataObject : IFilledOnLoad, ICheckedOnLoad
{
    // The entry changed last stands at the end, so the file keeps the order of changes.
    public List<KeyValuePair<CurrencyIds, KeyValuePair<int, int?>>> currencies { get; set; } = new();
    public string LastTimeEnergyGiven { get; set; } = MetaTime.ToText(MetaTime.UtcNow);

    // A file may hold null where a list belongs; that is read as empty rather than failing later.
    public bool FillMissing()
    {
        bool missing = currencies == null || LastTimeEnergyGiven == null;
        currencies ??= new();
        LastTimeEnergyGiven ??= MetaTime.ToText(MetaTime.UtcNow);
        return missing;
    }

    // Balances and caps are never negative, and stay far enough below the largest int to add to.
    public void CheckValues(SavedValueCheck check)
    {
        if (LastTimeEnergyGiven != null) LastTimeEnergyGiven = check.Time(LastTimeEnergyGiven, nameof(LastTimeEnergyGiven));
        if (currencies == null) return;
        KeepLastEntryOfEach(check);
        for (int i = 0; i < currencies.Count; i++)
        {
            var (id, (balance, cap)) = (currencies[i].Key, (currencies[i].Value.Key, currencies[i].Value.Value));
            int? soundCap = cap is { } c ? check.Count(c, $"the cap of {id}") : null;
            int soundBalance = soundCap is { } limit && balance > limit
                ? check.InRange(balance, 0, limit, $"the balance of {id} (capped at {limit})")
                : check.Count(balance, $"the balance of {id}");
            currencies[i] = new(id, new(soundBalance, soundCap));
        }
    }

    // The entry changed last stands at the end: of several for one currency, that one is the balance.
    private void KeepLastEntryOfEach(SavedValueCheck check)
    {
        var kept = currencies.GroupBy(entry => entry.Key).Select(group => group.Last()).OrderBy(entry => currencies.LastIndexOf(entry)).ToList();
        if (kept.Count == currencies.Count) return;
        var repeated = currencies.GroupBy(entry => entry.Key).Where(group => group.Count() > 1).Select(group => $"{group.Key} x{group.Count()}");
        check.Note("several entries for one currency", $"({string.Join(", ", repeated)}); keeping the last of each");
        currencies = kept;
    }
}
