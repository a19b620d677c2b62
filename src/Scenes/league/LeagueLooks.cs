using Quenthorn.Engine.Assets;

namespace Quenthorn.Scenes.League;

// The league table's look: rows alternate two shades, the player's row is gold-edged, promotion is green
// and relegation red. Row sprites are plain generated shapes in these colours.
internal static class LeagueLooks
{
    public const float ROW_WIDTH = 800f;
    public const float ROW_HEIGHT = 34f;
    public const float SEPARATOR_HEIGHT = 24f;

    public static readonly Color RowDark = Color.FromRgba(44, 40, 68);
    public static readonly Color RowLight = Color.FromRgba(56, 51, 84);
    public static readonly Color RowPlayer = Color.FromRgba(120, 92, 30);
    public static readonly Color Promotion = Color.FromRgba(90, 210, 110);
    public static readonly Color Relegation = Color.FromRgba(230, 90, 90);
    public static readonly Color Heading = Color.FromRgba(200, 196, 225);

    public static Sprite Plain(string name, Color tint) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 0.1f), new Vector2(128f));

    /// <summary>A picture from the sprites folder, or a plain shape in the tint when it is missing.</summary>
    public static Sprite Picture(string name, Color tint)
    {
        string path = AssetPaths.Resolve(Path.Combine("sprites", name + ".png"));
        return File.Exists(path) ? Sprite.FromFile(name, path, new Vector2(64f)) : Plain(name, tint);
    }
}
