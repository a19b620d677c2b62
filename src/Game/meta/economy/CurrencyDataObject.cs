namespace Quenthorn.Meta.Economy;

public sealed class CurrencyDataObject : IFilledOnLoad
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
}
