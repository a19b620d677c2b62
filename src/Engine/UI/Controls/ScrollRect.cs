/*
 * Turns pointer drags, wheel turns and per-frame ticks into one value, the content's anchored
 * position. The drag and wheel handlers move the content at once. The tick then adds pull-back and
 * coasting, and is where listeners hear of a change. Everything shares one bounds snapshot, which
 * must be updated after a move or resize before an offset or a normalized position is worked out
 * from it. Between ticks the velocity carries a drag's speed over into the coast that follows.
 */
namespace Quenthorn.Engine.UI;

/// <summary>
/// Moves its content inside the viewport by pointer drag and wheel. Past the edges the content is held
/// (Clamped), pulled back (Elastic) or left free (Unrestricted); after a drag it coasts with
/// <see cref="velocity"/>, slowing by <see cref="decelerationRate"/> per second, when inertia is on.
/// Works in unscaled time, so a paused game still scrolls.
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler, IUiTicker
{
    public enum MovementType { Unrestricted = 0, Elastic = 1, Clamped = 2 }

    public sealed class ScrollRectEvent : UiEvent<Vector2>
    {
    }

    // A wheel notch moves the content by this many UI units.
    private const float SCROLL_STEP_UNITS = 20f;

    private readonly ScrollBounds _bounds = new();
    /// <summary>
    /// The two start fields are set when a drag begins and read only during it. The previous
    /// position is the one last reported, and a drag's speed is measured from it too.
    /// </summary>
    private Vector2 _velocity, _pointerStartLocal, _contentStartPosition, _previousPosition;
    private Rect _previousViewBounds, _previousContentBounds;
    private bool _dragging, _scrolling;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>
    /// Smoothing time in seconds for the pull back to the edge; larger returns more slowly.
    /// </summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    public float decelerationRate { get; set; } = 0.135f;
    public float scrollSensitivity { get; set; } = 1f;
    public ScrollRectEvent onValueChanged { get; set; } = new();

    /// <summary>
    /// In units per second of content movement. ScrollSnap reads it at release to detect a flick
    /// and zeroes it while gliding, so that coasting does not work against the glide.
    /// </summary>
    public Vector2 velocity { get => _velocity; set => _velocity = value; }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition { get => GetNormalizedPosition(0); set => SetNormalizedPosition(value, 0); }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float verticalNormalizedPosition { get => GetNormalizedPosition(1); set => SetNormalizedPosition(value, 1); }

    internal RectTransform ViewRect => viewport ?? rectTransform;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        // A press catches coasting content, even if no drag follows.
        if (eventData.button == PointerEventData.InputButton.Left) _velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || content is null) return;
        _bounds.Update(this);
        // From the press, not from where the threshold was crossed: the content stays under the finger.
        _pointerStartLocal = ViewRect.ScreenToLocalPoint(eventData.pressPosition);
        _contentStartPosition = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive() || content is null) return;
        _bounds.Update(this);
        var pointerDelta = ViewRect.ScreenToLocalPoint(eventData.position) - _pointerStartLocal;
        var position = _contentStartPosition + pointerDelta;
        // The bounds were measured where the content stands now, so the offset needs the step from
        // there, not the position itself.
        var offset = _bounds.Offset(this, position - content.anchoredPosition);
        position += offset;
        // The position now sits on the edge, and the rubber band gives back part of the overshoot.
        // Pulled 100 units past the edge of a 200-unit view, the content shows about 43 past it.
        if (movementType == MovementType.Elastic) position = _bounds.RubberBand(position, offset);
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) _dragging = false;
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive() || content is null) return;
        _bounds.Update(this);
        // The wheel turned away from the user (positive) brings earlier content into view.
        var delta = -data.scrollDelta;
        // With one axis enabled, the stronger wheel component drives it, so an ordinary vertical
        // wheel also scrolls a horizontal list.
        if (vertical && !horizontal) delta = new Vector2(0f, MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X : delta.Y);
        if (horizontal && !vertical) delta = new Vector2(MathF.Abs(delta.Y) > MathF.Abs(delta.X) ? delta.Y : delta.X, 0f);
        var position = content.anchoredPosition + delta * scrollSensitivity * SCROLL_STEP_UNITS;
        if (movementType == MovementType.Clamped) position += _bounds.Offset(this, position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        // Lasts until the end of the next tick, where it triples the smoothing time of the elastic
        // return.
        _scrolling = true;
    }

    void IUiTicker.Tick(float unscaledDeltaSeconds)
    {
        if (content is null) return;
        _bounds.Update(this);
        var offset = _bounds.Offset(this, Vector2.Zero);
        // A zero time step would divide by zero below; changes are still reported.
        if (unscaledDeltaSeconds > 0f)
        {
            if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero)) Coast(offset, unscaledDeltaSeconds);
            if (_dragging && inertia)
            {
                var newVelocity = (content.anchoredPosition - _previousPosition) / unscaledDeltaSeconds;
                // Blends in the newest speed, by 0.2 for a 0.02 s frame and completely from 0.1 s
                // up, so one uneven frame does not decide the release speed.
                _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1f, unscaledDeltaSeconds * 10f));
            }
        }
        ReportChange();
        _scrolling = false;
    }

    internal void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current) content.anchoredPosition = position;
        // Measured again because the change report compares these bounds after the move.
        _bounds.Update(this);
    }

    private protected override void OnEnabled()
    {
        System.AddTicker(this);
        if (content is null) return;
        // What is shown at enabling is the starting point: no change is reported for it.
        _bounds.Update(this);
        _previousViewBounds = _bounds.View;
        _previousContentBounds = _bounds.Content;
        _previousPosition = content.anchoredPosition;
    }

    private protected override void OnDisabled()
    {
        System.RemoveTicker(this);
        // A drag cut off here does not resume on enabling, since drag events are ignored until a
        // new one begins.
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
    }

    private void Coast(Vector2 offset, float dt)
    {
        var position = content!.anchoredPosition;
        for (int axis = 0; axis < 2; axis++)
        {
            // Chosen per axis: one can spring back while the other coasts. The spring works even
            // with inertia off.
            if (movementType == MovementType.Elastic && offset[axis] != 0f)
            {
                float speed = _velocity[axis];
                float smoothTime = _scrolling ? elasticity * 3f : elasticity;
                position[axis] = Mathf.SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, smoothTime, dt);
                _velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
            }
            else if (inertia)
            {
                // The power makes the decay independent of frame rate: at 0.135, 1000 units per
                // second falls to about 367 after half a second and 135 after a whole one.
                float speed = _velocity[axis] * MathF.Pow(decelerationRate, dt);
                _velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                position[axis] += _velocity[axis] * dt;
            }
            else _velocity[axis] = 0f;
        }
        if (movementType == MovementType.Clamped) position += _bounds.Offset(this, position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
    }

    private void ReportChange()
    {
        var position = content!.anchoredPosition;
        // Comparing the rectangles as well catches a resize that leaves the position alone.
        // Several moves between ticks give one event.
        if (_bounds.View == _previousViewBounds && _bounds.Content == _previousContentBounds && position == _previousPosition) return;
        // Stored before the listeners run, so a move made by a listener is reported on the next
        // tick.
        _previousViewBounds = _bounds.View;
        _previousContentBounds = _bounds.Content;
        _previousPosition = position;
        onValueChanged.Invoke(normalizedPosition);
    }

    private float GetNormalizedPosition(int axis)
    {
        if (content is null) return 0f;
        _bounds.Update(this);
        float hidden = _bounds.Content.size[axis] - _bounds.View.size[axis];
        float contentMin = _bounds.Content.min[axis], viewMin = _bounds.View.min[axis];
        // Content that fits is padded to the view's size, leaving nothing to divide by; the result
        // only tells which side it is on.
        if (hidden <= 0f) return viewMin > contentMin ? 1f : 0f;
        // With 400 units hidden and the content starting 100 before the view, this gives 0.25.
        // Past an edge it leaves the range 0 to 1.
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content is null) return;
        _bounds.Update(this);
        float hidden = _bounds.Content.size[axis] - _bounds.View.size[axis];
        // The value is not clamped. In a view starting at 0 with 400 units hidden, 0.5 puts the
        // content's start at -200.
        float newContentMin = _bounds.View.min[axis] - value * hidden;
        float offset = newContentMin - _bounds.Content.min[axis];
        if (MathF.Abs(offset) <= 0.01f) return;
        var position = content.anchoredPosition;
        position[axis] += offset;
        // Written directly, so this also moves an axis that is switched off for dragging.
        content.anchoredPosition = position;
        _velocity[axis] = 0f;
        _bounds.Update(this);
    }
}
