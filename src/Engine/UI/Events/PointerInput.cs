/*
 * Compares the mouse with the previous call and sends what changed through ExecuteEvents, reusing
 * one event data object for every event. Process runs press, release, hover or drag, then wheel,
 * in that order. Press records the targets that Drag and Release read later, and Release clears
 * them. While the button stays held, the hover chain is left as Press set it.
 */
namespace Quenthorn.Engine.UI;

/// <summary>
/// Turns the mouse (touch arrives as the mouse) into pointer events: enter and exit, down, up and click
/// on the object pressed, begin-drag, drag and end-drag once the pointer has moved past the threshold,
/// and the wheel. A drag that begins on another object than the pressed one cancels the click.
/// </summary>
internal sealed class PointerInput
{
    private readonly UiSystem _system;
    private readonly PointerEventData _data = new();
    private readonly HoverChain _hover = new();
    private Vector2 _lastPosition;
    private bool _hasLastPosition;
    private bool _pressed;

    public PointerInput(UiSystem system) => _system = system;

    public int DragThresholdPixels { get; set; } = 10;

    public void Process()
    {
        var position = Input.mousePosition;
        // The first call has no earlier position, so it reports no movement rather than a jump
        // from the origin.
        _data.delta = _hasLastPosition ? position - _lastPosition : Vector2.Zero;
        _data.position = position;
        _lastPosition = position;
        _hasLastPosition = true;
        // Under a modal nothing is hit, so a new press finds no target, yet a press already held
        // can still drag and be released.
        var hit = UiSystem.IsBlockedByModal ? null : _system.Raycast(position);
        _data.pointerCurrentRaycast = hit;
        if (Input.GetMouseButtonDown(0)) Press(hit);
        // A down and up within one frame still clicks, because Press has just run; an up with the
        // button already held again does not count as a release.
        if (_pressed && Input.GetMouseButtonUp(0) && !Input.GetMouseButton(0)) Release(hit);
        if (!_pressed) _hover.MoveTo(hit, _data);
        else Drag();
        Scroll(hit);
    }

    private void Press(GameObject? hit)
    {
        _pressed = true;
        _data.eligibleForClick = true;
        _data.dragging = false;
        _data.button = PointerEventData.InputButton.Left;
        _data.pressPosition = _data.position;
        _hover.MoveTo(hit, _data);
        // The nearest down handler wins; without one, the nearest click handler is remembered so
        // that a click can still reach it.
        var pressed = ExecuteEvents.ExecuteHierarchy(hit, _data, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        _data.pointerPress = pressed;
        _data.rawPointerPress = hit;
        _data.clickTime = Time.unscaledTime;
        _data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (_data.pointerDrag != null) ExecuteEvents.Execute(_data.pointerDrag, _data, ExecuteEvents.initializePotentialDrag);
        _system.SetSelected(SelectableAbove(hit));
    }

    private void Release(GameObject? hit)
    {
        _pressed = false;
        ExecuteEvents.Execute(_data.pointerPress, _data, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        // The click handler is looked up again from the release point, so pressing a button and
        // releasing over its child still clicks, while releasing elsewhere does not.
        if (_data.eligibleForClick && _data.pointerPress != null && _data.pointerPress == clickHandler)
        {
            _data.clickCount = 1;
            ExecuteEvents.Execute(_data.pointerPress, _data, ExecuteEvents.pointerClickHandler);
        }
        if (_data.pointerDrag != null && _data.dragging) ExecuteEvents.Execute(_data.pointerDrag, _data, ExecuteEvents.endDragHandler);
        _data.dragging = false;
        _data.eligibleForClick = false;
        _data.pointerPress = null;
        _data.rawPointerPress = null;
        _data.pointerDrag = null;
    }

    private void Drag()
    {
        if (_data.pointerDrag == null) return;
        // Squared lengths avoid a root: with threshold 10, a move of (6, 8) gives 100 and starts
        // the drag. Begin-drag handlers still see dragging as false.
        if (!_data.dragging && (_data.position - _data.pressPosition).LengthSquared() >= DragThresholdPixels * DragThresholdPixels)
        {
            ExecuteEvents.Execute(_data.pointerDrag, _data, ExecuteEvents.beginDragHandler);
            _data.dragging = true;
        }
        if (!_data.dragging) return;
        // When another object takes the drag, the pressed one gets its up now; clearing it keeps
        // Release from sending a second.
        if (_data.pointerPress != _data.pointerDrag && _data.pointerPress != null)
        {
            ExecuteEvents.Execute(_data.pointerPress, _data, ExecuteEvents.pointerUpHandler);
            _data.eligibleForClick = false;
            _data.pointerPress = null;
            _data.rawPointerPress = null;
        }
        if (_data.IsPointerMoving()) ExecuteEvents.Execute(_data.pointerDrag, _data, ExecuteEvents.dragHandler);
    }

    private void Scroll(GameObject? hit)
    {
        var wheel = Input.mouseScrollDelta;
        if (wheel == Vector2.Zero) return;
        _data.scrollDelta = wheel;
        ExecuteEvents.ExecuteHierarchy(hit, _data, ExecuteEvents.scrollHandler);
        // Reset because later events share this data.
        _data.scrollDelta = Vector2.Zero;
    }

    private static GameObject? SelectableAbove(GameObject? hit)
    {
        if (hit == null) return null;
        // Only the Selectable found here is asked; if it is not interactable, null clears the
        // selection.
        var selectable = hit!.GetComponentInParent<Selectable>();
        return selectable is not null && selectable.IsInteractable() ? selectable.gameObject : null;
    }
}
