namespace Quenthorn.Framework.Remote;

public static class RemoteKeyFilter
{
    /// <summary>The first filter that is set decides, in the order prefix, suffix, contains; exact and case-sensitive.</summary>
    public static bool Matches(string key, string prefix, string contains, string suffix)
    {
        if (!string.IsNullOrEmpty(prefix) && key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        if (!string.IsNullOrEmpty(suffix) && key.EndsWith(suffix, StringComparison.Ordinal)) return true;
        return !string.IsNullOrEmpty(contains) && key.Contains(contains, StringComparison.Ordinal);
    }
}
