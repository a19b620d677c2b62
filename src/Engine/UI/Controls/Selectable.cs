namespace Quenthorn.Engine.UI;

/// <summary>
/// A control the pointer can use: interactable on its own and under every canvas group above it,
/// and tinting its target graphic by state (normal, highlighted, pressed, disabled).
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private Transition _transition = Transition.ColorTint;
    private ColorBlock _colors = ColorBlock.defaultColorBlock;

    public enum Transition { None = 0, ColorTint = 1 }

    private Graphic? _targetGraphic;
    private bool _hovered, _pressed;

    public bool interactable { get => _interactable; set => UiChanges.Set(ref _interactable, value); }
    public Transition transition { get => _transition; set => UiChanges.Set(ref _transition, value); }
    public ColorBlock colors { get => _colors; set { _colors = value; UiChanges.Note(); } }

    /// <summary>The graphic tinted by state; the image on the same object when none is set.</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic is not null && _targetGraphic.TintOwner == this) _targetGraphic.TintOwner = null;
            _targetGraphic = value;
            if (value is not null) value.TintOwner = this;
        }
    }

    public Image? image { get => _targetGraphic as Image; set => targetGraphic = value; }

    /// <summary>Interactable here and in every canvas group above (up to one that ignores its parents).</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { isActiveAndEnabled: true } group) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }

    internal Color CurrentTint
    {
        get
        {
            if (transition != Transition.ColorTint) return Color.white;
            var c = colors;
            var tint = !IsInteractable() ? c.disabledColor : _pressed ? c.pressedColor : _hovered ? c.highlightedColor : c.normalColor;
            return tint * c.colorMultiplier;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData) => SetState(_hovered, eventData.button == PointerEventData.InputButton.Left);
    public virtual void OnPointerUp(PointerEventData eventData) => SetState(_hovered, false);
    public virtual void OnPointerEnter(PointerEventData eventData) => SetState(true, _pressed);
    public virtual void OnPointerExit(PointerEventData eventData) => SetState(false, _pressed);

    private protected override void OnAwake()
    {
        base.OnAwake();
        if (_targetGraphic is null && GetComponent<Graphic>() is { } own) targetGraphic = own;
    }

    private protected override void OnDisabled() => SetState(false, false);

    // The tint follows the state, so a change of it is a change of the drawing.
    private void SetState(bool hovered, bool pressed)
    {
        if (hovered == _hovered && pressed == _pressed) return;
        _hovered = hovered;
        _pressed = pressed;
        UiChanges.Note();
    }
}
