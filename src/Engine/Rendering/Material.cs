namespace Quenthorn.Engine;

/// <summary>
/// How a renderer looks: a colour, a main texture with tiling and offset, and named float and colour
/// properties. "_Color" is <see cref="color"/> and "_MainTex" the main texture, as shaders name them.
/// </summary>
public sealed class Material : Object
{
    public const string COLOR_PROPERTY = "_Color";
    public const string MAIN_TEXTURE_PROPERTY = "_MainTex";

    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();

    public Material(string name = "Material") => this.name = name;

    /// <summary>An independent copy: changing it leaves <paramref name="source"/> as it was.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
        foreach (var pair in source._floats) _floats[pair.Key] = pair.Value;
        foreach (var pair in source._colors) _colors[pair.Key] = pair.Value;
    }

    public Color color { get; set; } = Color.white;
    public Texture2D? mainTexture { get; set; }
    /// <summary>How many times the main texture repeats across the mesh.</summary>
    public Vector2 mainTextureScale { get; set; } = Vector2.One;
    public Vector2 mainTextureOffset { get; set; }

    public bool HasProperty(string propertyName) =>
        propertyName is COLOR_PROPERTY or MAIN_TEXTURE_PROPERTY ||
        _floats.ContainsKey(propertyName) || _colors.ContainsKey(propertyName);

    public void SetFloat(string propertyName, float value) => _floats[propertyName] = value;

    /// <summary>The float set under that name, or 0 when none was set.</summary>
    public float GetFloat(string propertyName) => _floats.TryGetValue(propertyName, out float value) ? value : 0f;

    public void SetColor(string propertyName, Color value)
    {
        if (propertyName == COLOR_PROPERTY) color = value;
        else _colors[propertyName] = value;
    }

    /// <summary>The colour set under that name, or clear when none was set.</summary>
    public Color GetColor(string propertyName)
    {
        if (propertyName == COLOR_PROPERTY) return color;
        return _colors.TryGetValue(propertyName, out var value) ? value : Color.clear;
    }

    public void SetTextureOffset(string propertyName, Vector2 offset)
    {
        if (IsMainTexture(propertyName)) mainTextureOffset = offset;
    }

    public Vector2 GetTextureOffset(string propertyName) => IsMainTexture(propertyName) ? mainTextureOffset : Vector2.Zero;

    public void SetTextureScale(string propertyName, Vector2 scale)
    {
        if (IsMainTexture(propertyName)) mainTextureScale = scale;
    }

    public Vector2 GetTextureScale(string propertyName) => IsMainTexture(propertyName) ? mainTextureScale : Vector2.One;

    public void SetTexture(string propertyName, Texture2D? texture)
    {
        if (IsMainTexture(propertyName)) mainTexture = texture;
    }

    public Texture2D? GetTexture(string propertyName) => IsMainTexture(propertyName) ? mainTexture : null;

    // The only texture slot is the main one; other names are ignored.
    private static bool IsMainTexture(string propertyName) => propertyName == MAIN_TEXTURE_PROPERTY;
}
