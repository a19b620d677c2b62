using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Player;

// The words of a floating number: the sign alone for what reads as zero, else the sign and the number
// rounded for reading.
public static class DamageNumberText
{
    // Hits repeat the same few numbers, so each text is made once; the cap bounds a long run's odd values.
    private const int MAX_REMEMBERED = 4096;
    private static readonly Dictionary<(string Prefix, float Value), string> TEXTS = new();

    static DamageNumberText() => StaticReset.Register(TEXTS.Clear);

    public static string Compose(string prefix, float numberValue)
    {
        if (TEXTS.TryGetValue((prefix, numberValue), out string? known)) return known;
        string number = ReadableNumber.Format(numberValue);
        string text = number == "0" ? prefix : prefix + number;
        if (TEXTS.Count < MAX_REMEMBERED) TEXTS[(prefix, numberValue)] = text;
        return text;
    }
}
