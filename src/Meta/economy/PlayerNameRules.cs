namespace Quenthorn.Meta.Economy;

// The name popup refuses any name that contains one of these words, in any letter case.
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
        if (string.IsNullOrEmpty(name)) return false;
        string lower = name.ToLowerInvariant();
        return !Array.Exists(BannedWords, word => lower.Contains(word, StringComparison.Ordinal));
    }
}
