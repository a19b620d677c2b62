using System.Text;

namespace Quenthorn.Meta.Analytics;

// The text form of a record's counters in a meta-state report: "key, value" pairs, each pair one item.
// Written into a caller's buffer, so a report that is sent again needs no new text.
public static class AnalyticsText
{
    public static StringBuilder AppendPairs<TKey>(StringBuilder text, Dictionary<TKey, int> pairs, string valueDelim, string itemDelim)
        where TKey : struct, Enum
    {
        bool first = true;
        foreach (var (key, value) in pairs) AppendPair(text, key, value, ref first, valueDelim, itemDelim);
        return text;
    }

    public static StringBuilder AppendPairs<TKey>(StringBuilder text, List<KeyValuePair<TKey, int>> pairs, string valueDelim, string itemDelim)
        where TKey : struct, Enum
    {
        bool first = true;
        foreach (var (key, value) in pairs) AppendPair(text, key, value, ref first, valueDelim, itemDelim);
        return text;
    }

    /// <summary>The value's name as formatting would give it. Asking the type for the name boxes nothing,
    /// where formatting a value of a generic type may box it.</summary>
    public static StringBuilder AppendName<TEnum>(StringBuilder text, TEnum value) where TEnum : struct, Enum =>
        text.Append(Enum.GetName(value) ?? value.ToString());

    private static void AppendPair<TKey>(StringBuilder text, TKey key, int value, ref bool first, string valueDelim, string itemDelim)
        where TKey : struct, Enum
    {
        if (!first) text.Append(itemDelim);
        first = false;
        AppendName(text, key).Append(valueDelim).Append(value);
    }
}
