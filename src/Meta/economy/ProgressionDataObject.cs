/*
 * The saved list of progression counters, with the repairs it needs after loading.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

public sealed class ProgressionDataObject : IFilledOnLoad, ICheckedOnLoad
{
    // The counter changed last stands at the end.
    public List<KeyValuePair<ProgressionIds, int>> Progressions { get; set; } = new();

    /// <summary>
    /// Returns true when the list was null and had to be replaced, which SavedRecords.Load then
    /// logs.
    /// </summary>
    public bool FillMissing()
    {
        bool missing = Progressions == null;
        Progressions ??= new();
        return missing;
    }

    public void CheckValues(SavedValueCheck check)
    {
        if (Progressions == null) return;
        // A KeyValuePair can't be changed in place, so each entry is replaced at its own index,
        // which keeps the order.
        for (int i = 0; i < Progressions.Count; i++)
            Progressions[i] = new(Progressions[i].Key, check.Count(Progressions[i].Value, $"the counter {Progressions[i].Key}"));
    }
}
