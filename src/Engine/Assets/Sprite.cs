namespace Quenthorn.Engine;

/// <summary>
/// A picture for the UI: either a PNG file the backend loads as a texture, or a placeholder the backend
/// draws (a tinted rounded shape with initials) when the game has no picture for the name.
/// </summary>
public sealed class Sprite
{
    public string name { get; }
    /// <summary>The PNG file, or null for a placeholder.</summary>
    public string? texturePath { get; }
    public SpritePlaceholder? placeholder { get; }
    /// <summary>Size in pixels.</summary>
    public Vector2 size { get; }

    private Sprite(string name, string? texturePath, SpritePlaceholder? placeholder, Vector2 size)
    {
        this.name = name;
        this.texturePath = texturePath;
        this.placeholder = placeholder;
        this.size = size;
    }

    public static Sprite FromFile(string name, string texturePath, Vector2 size) => new(name, texturePath, null, size);

    public static Sprite FromPlaceholder(string name, SpritePlaceholder placeholder, Vector2 size) =>
        new(name, null, placeholder, size);
}
