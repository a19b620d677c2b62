using System.Text;

namespace Quenthorn.Engine.Assets;

/// <summary>Makes the placeholder for a sprite name: the same name always gets the same look.</summary>
public static class PlaceholderArt
{
    public const float SIZE_PIXELS = 128f;
    private const float CORNER_RADIUS = 0.25f;

    public static Sprite For(string name) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(Tint(name), Initials(name), CORNER_RADIUS), new Vector2(SIZE_PIXELS));

    /// <summary>Up to two capitals: the first letters of the name's words ("coin_icon", "GoldTrophy" give "CI", "GT").</summary>
    public static string Initials(string name)
    {
        var initials = new StringBuilder(2);
        for (int i = 0; i < name.Length && initials.Length < 2; i++)
            if (char.IsLetterOrDigit(name[i]) && StartsWord(name, i)) initials.Append(char.ToUpperInvariant(name[i]));
        return initials.Length > 0 ? initials.ToString() : "?";
    }

    // FNV-1a rather than string.GetHashCode, which changes from run to run.
    public static Color Tint(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
            hash = (hash ^ c) * 16777619;
        return FromHue(hash % 360 / 360f, saturation: 0.55f, value: 0.8f);
    }

    private static bool StartsWord(string name, int i) =>
        i == 0 || !char.IsLetterOrDigit(name[i - 1]) || (char.IsUpper(name[i]) && char.IsLower(name[i - 1]));

    private static Color FromHue(float hue, float saturation, float value)
    {
        float h = hue * 6f;
        float chroma = value * saturation;
        float x = chroma * (1f - MathF.Abs(h % 2f - 1f));
        float m = value - chroma;
        var (r, g, b) = (int)h switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }
}
