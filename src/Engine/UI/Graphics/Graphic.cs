namespace Quenthorn.Engine.UI;

/// <summary>Something drawn in a canvas: a colour, a switch for pointer hits, and the tint of the control it belongs to.</summary>
public abstract class Graphic : UIBehaviour
{
    private Color _color = Color.white;
    private bool _raycastTarget = true;
    private Selectable? _tintOwner;

    public Color color { get => _color; set => UiChanges.Set(ref _color, value); }

    /// <summary>Pointer rays stop at this graphic; off lets them reach what lies below.</summary>
    public bool raycastTarget { get => _raycastTarget; set => UiChanges.Set(ref _raycastTarget, value); }

    /// <summary>The control whose state tints this graphic (normal, highlighted, pressed, disabled).</summary>
    internal Selectable? TintOwner { get => _tintOwner; set { _tintOwner = value; UiChanges.Note(); } }

    /// <summary>Where the last listing put this graphic; valid only while that entry still names it.</summary>
    internal int DrawListIndex { get; set; } = -1;

    internal Color CurrentTint => TintOwner is { } owner && owner.targetGraphic == this ? owner.CurrentTint : Color.white;

    public Canvas? canvas => GetComponentInParent<Canvas>();

    private protected override void OnAwake() => _ = rectTransform;

    /// <summary>The size this graphic would like for layout: its content's natural size.</summary>
    internal virtual Vector2 PreferredSize => rectTransform.rect.size;
}
