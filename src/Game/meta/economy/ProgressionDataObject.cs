namespace Quenthorn.Meta.Economy;

public sealed class ProgressionDataObject
{
    // The counter changed last stands at the end.
    public List<KeyValuePair<ProgressionIds, int>> Progressions { get; set; } = new();

    internal bool FillMissing()
    {
        bool missing = Progressions == null;
        Progressions ??= new();
        return missing;
    }
}
