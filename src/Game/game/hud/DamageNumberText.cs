using System.Globalization;

namespace Quenthorn.Game.Hud;

// The words of a floating number: the sign alone for a zero, the "k" form from a thousand.
public static class DamageNumberText
{
    public static string Compose(string prefix, int numberValue)
    {
        if (numberValue == 0) return prefix;
        if (numberValue >= 1000)
            return prefix + (numberValue / 1000f).ToString("0.0", CultureInfo.InvariantCulture) + "k";
        return prefix + numberValue.ToString(CultureInfo.InvariantCulture);
    }
}
