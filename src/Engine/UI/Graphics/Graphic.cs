namespace Quenthorn.Engine.UI;

/// <summary>Something drawn in a canvas: a colour, a switch for pointer hits, and the tint of the control it belongs to.</summary>
public abstract class Graphic : UIBehaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>Pointer rays stop at this graphic; off lets them reach what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The colour laid over this graphic by code (cross-fades).</summary>
    internal Color Tint { get; set; } = Color.white;

    /// <summary>The control whose state tints this graphic (normal, highlighted, pressed, disabled).</summary>
    internal Selectable? TintOwner { get; set; }

    internal Color CurrentTint => TintOwner is { } owner && owner.targetGraphic == this ? owner.CurrentTint * Tint : Tint;

    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Sets the control tint at once; the duration is accepted for callers that fade.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha) =>
        Tint = useAlpha ? targetColor : targetColor with { a = Tint.a };

    /// <summary>Sets the control alpha at once.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) => Tint = Tint with { a = alpha };

    /// <summary>Marks the layout dirty; layout is rebuilt before the next drawing anyway.</summary>
    public void SetAllDirty() => LayoutRebuilder.MarkLayoutForRebuild(rectTransform);

    private protected override void OnAwake() => _ = rectTransform;

    /// <summary>The size this graphic would like for layout: its content's natural size.</summary>
    internal virtual Vector2 PreferredSize => rectTransform.rect.size;
}
