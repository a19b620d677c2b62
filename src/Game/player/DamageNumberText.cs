using System.Globalization;

namespace Quenthorn.Game.Player;

// The words of a floating number: the sign alone for a zero, the "k" form from a thousand.
public static class DamageNumberText
{
    // Hits repeat the same few numbers, so each text is made once; the cap bounds a long run's odd values.
    private const int MAX_REMEMBERED = 4096;
    private static readonly Dictionary<(string Prefix, int Value), string> TEXTS = new();

    static DamageNumberText() => StaticReset.Register(TEXTS.Clear);

    public static string Compose(string prefix, int numberValue)
    {
        if (TEXTS.TryGetValue((prefix, numberValue), out string? known)) return known;
        string text = Build(prefix, numberValue);
        if (TEXTS.Count < MAX_REMEMBERED) TEXTS[(prefix, numberValue)] = text;
        return text;
    }

    private static string Build(string prefix, int numberValue)
    {
        if (numberValue == 0) return prefix;
        if (numberValue >= 1000)
            return prefix + (numberValue / 1000f).ToString("0.0", CultureInfo.InvariantCulture) + "k";
        return prefix + numberValue.ToString(CultureInfo.InvariantCulture);
    }
}
