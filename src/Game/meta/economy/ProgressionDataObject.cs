namespace Quenthorn.Meta.Economy;

public sealed class ProgressionDataObject : IFilledOnLoad
{
    // The counter changed last stands at the end.
    public List<KeyValuePair<ProgressionIds, int>> Progressions { get; set; } = new();

    public bool FillMissing()
    {
        bool missing = Progressions == null;
        Progressions ??= new();
        return missing;
    }
}
