namespace Quenthorn.Engine.UI;

/// <summary>
/// An on-screen stick. A press inside its area grabs the stick and a drag moves the handle up to the
/// area's radius; <see cref="Direction"/> is the handle's offset over that radius (length at most 1),
/// zero inside the dead zone and after the pointer lets go.
/// </summary>
public sealed class Joystick : UIBehaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private float _deadZone = 0.1f;
    private Vector2 _input;

    /// <summary>The knob that follows the finger; its anchored position is the offset from the centre.</summary>
    public RectTransform? handle { get; set; }

    /// <summary>Fraction of the radius inside which the stick reads as centred.</summary>
    public float deadZone
    {
        get => _deadZone;
        set => _deadZone = Mathf.Clamp01(value);
    }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public Vector2 Direction => _input.Length() <= _deadZone ? Vector2.Zero : _input;

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData.position);

    public void OnDrag(PointerEventData eventData) => Follow(eventData.position);

    public void OnPointerUp(PointerEventData eventData) => Centre();

    private protected override void OnDisabled() => Centre();

    private void Follow(Vector2 screenPoint)
    {
        var rt = rectTransform;
        var r = rt.rect;
        float radius = MathF.Min(r.width, r.height) / 2f;
        if (radius <= 0f) return;
        var fromCentre = rt.ScreenToLocalPoint(screenPoint) - r.center;
        _input = VectorMath.ClampMagnitude(fromCentre / radius, 1f);
        if (handle is not null) handle.anchoredPosition = _input * radius;
    }

    private void Centre()
    {
        _input = Vector2.Zero;
        if (handle is not null) handle.anchoredPosition = Vector2.Zero;
    }
}
