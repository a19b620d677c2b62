using System.Globalization;
using System.Text;

namespace Quenthorn.Meta.Economy;

// The name popup takes a name cleaned of invisible characters and outer spaces, and refuses an empty one
// or one that contains one of these words, in any letter case.
public static class PlayerNameRules
{
    /// <summary>The longest name: what the name popup takes, and what the name generator makes.</summary>
    public const int MAX_LENGTH = 12;

    private static readonly string[] BannedWords =
    [
        "admin", "moderator", "fuck", "shit", "bitch", "cunt", "dick", "nazi", "hitler", "whore", "slut", "rape",
    ];

    public static bool IsNameAllowed(string? name)
    {
        string cleaned = Cleaned(name);
        if (cleaned.Length == 0) return false;
        string lower = cleaned.ToLowerInvariant();
        return !Array.Exists(BannedWords, word => lower.Contains(word, StringComparison.Ordinal));
    }

    /// <summary>The name without format characters (zero-width spaces and joiners, which could hide a word),
    /// without halves of characters (which would be saved as U+FFFD) and without outer white space.</summary>
    public static string Cleaned(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var kept = new StringBuilder(name.Length);
        foreach (Rune c in name.EnumerateRunes())
            if (c != Rune.ReplacementChar && Rune.GetUnicodeCategory(c) != UnicodeCategory.Format) kept.Append(c.ToString());
        return kept.ToString().Trim();
    }
}
