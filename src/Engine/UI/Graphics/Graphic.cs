namespace Quenthorn.Engine.UI;

/// <summary>Something drawn in a canvas: a colour, a switch for pointer hits, and the tint of the control it belongs to.</summary>
public abstract class Graphic : UIBehaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>Pointer rays stop at this graphic; off lets them reach what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The control whose state tints this graphic (normal, highlighted, pressed, disabled).</summary>
    internal Selectable? TintOwner { get; set; }

    internal Color CurrentTint => TintOwner is { } owner && owner.targetGraphic == this ? owner.CurrentTint : Color.white;

    public Canvas? canvas => GetComponentInParent<Canvas>();

    private protected override void OnAwake() => _ = rectTransform;

    /// <summary>The size this graphic would like for layout: its content's natural size.</summary>
    internal virtual Vector2 PreferredSize => rectTransform.rect.size;
}
