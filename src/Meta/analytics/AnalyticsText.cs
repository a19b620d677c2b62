namespace Quenthorn.Meta.Analytics;

// The text form of a record's counters in a meta-state report: "key, value" pairs, each pair one item.
public static class AnalyticsText
{
    public static string JoinPairs<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs, string valueDelim, string itemDelim) =>
        string.Join(itemDelim, pairs.Select(entry => $"{entry.Key}{valueDelim}{entry.Value}"));
}
