namespace Quenthorn.Engine;

/// <summary>
/// Text in the world, drawn facing the camera over the scene, in rising <see cref="Renderer.sortingOrder"/>.
/// A line is <c>fontSize x characterSize / 10</c> world units high, times the object's scale.
/// </summary>
public sealed class TextMesh : Renderer
{
    public const float WORLD_UNITS_PER_FONT_POINT = 0.1f;

    public string text { get; set; } = "";
    public Color color { get; set; } = Color.white;
    public float fontSize { get; set; } = 10f;
    public float characterSize { get; set; } = 1f;
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Outline thickness as a fraction of the line height; 0 draws none.</summary>
    public float outlineWidth { get; set; }
    public Color outlineColor { get; set; } = Color.black;

    /// <summary>The alpha of <see cref="color"/>; the outline fades with it.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Height of one line in world units.</summary>
    public float LineHeight => fontSize * characterSize * WORLD_UNITS_PER_FONT_POINT * MathF.Abs(transform.lossyScale.Y);

    internal override Bounds ComputeBounds()
    {
        float height = LineHeight;
        float width = height * 0.6f * Math.Max(1, text.Length);
        return new Bounds(transform.position, new Vector3(width, height, width));
    }
}
