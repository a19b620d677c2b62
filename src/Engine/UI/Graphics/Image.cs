namespace Quenthorn.Engine.UI;

/// <summary>
/// A sprite or a plain rounded rectangle in a colour. A filled image shows only part of itself:
/// a bar from one side (horizontal, vertical) or a pie (radial) covering <see cref="fillAmount"/>.
/// </summary>
public class Image : Graphic
{
    private Sprite? _sprite;
    private Type _type = Type.Simple;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private bool _preserveAspect;
    private float _cornerRadius = 6f;

    public enum Type { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }

    public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }

    /// <summary>Fill origins: horizontal Left 0 / Right 1, vertical Bottom 0 / Top 1, radial Bottom 0, Right 1, Top 2, Left 3.</summary>
    public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }

    private float _fillAmount = 1f;

    public Sprite? sprite { get => _sprite; set { _sprite = value; UiChanges.Note(); } }
    public Type type { get => _type; set => UiChanges.Set(ref _type, value); }
    public FillMethod fillMethod { get => _fillMethod; set => UiChanges.Set(ref _fillMethod, value); }
    public int fillOrigin { get => _fillOrigin; set => UiChanges.Set(ref _fillOrigin, value); }
    public bool fillClockwise { get => _fillClockwise; set => UiChanges.Set(ref _fillClockwise, value); }
    public bool preserveAspect { get => _preserveAspect; set => UiChanges.Set(ref _preserveAspect, value); }

    /// <summary>Corner radius in UI units for an image without a sprite; 0 draws a sharp rectangle.</summary>
    public float cornerRadius { get => _cornerRadius; set => UiChanges.Set(ref _cornerRadius, value); }

    public float fillAmount
    {
        get => _fillAmount;
        set
        {
            UiChanges.Set(ref _fillAmount, float.IsNaN(value) ? 0f : Mathf.Clamp01(value));
        }
    }

    internal override Vector2 PreferredSize => sprite?.size ?? Vector2.Zero;

    /// <summary>The part of the local rectangle drawn: all of it, or the sprite's shape fitted inside with <see cref="preserveAspect"/>.</summary>
    internal Rect DrawnRect()
    {
        var r = rectTransform.rect;
        if (!preserveAspect || sprite is null || sprite.size.X <= 0f || sprite.size.Y <= 0f || r.width <= 0f || r.height <= 0f) return r;
        float spriteAspect = sprite.size.X / sprite.size.Y;
        float rectAspect = r.width / r.height;
        if (spriteAspect > rectAspect)
        {
            float h = r.width / spriteAspect;
            return new Rect(r.x, r.y + (r.height - h) / 2f, r.width, h);
        }
        float w = r.height * spriteAspect;
        return new Rect(r.x + (r.width - w) / 2f, r.y, w, r.height);
    }
}
