namespace Quenthorn.Engine.UI;

/// <summary>One pointer's state as the event system sends it: where it is, where it went down, what it pressed and drags.</summary>
public sealed class PointerEventData
{
    public enum InputButton { Left = 0, Right = 1, Middle = 2 }

    public Vector2 position { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 scrollDelta { get; set; }
    public InputButton button { get; set; }

    /// <summary>The object that received the pointer down (or holds the click handler above it).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object that received the raw press, whether it handles it or not.</summary>
    public GameObject? rawPointerPress { get; set; }
    public GameObject? pointerDrag { get; set; }
    public GameObject? pointerEnter { get; set; }
    public GameObject? pointerCurrentRaycast { get; set; }
    public bool dragging { get; set; }
    public bool eligibleForClick { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
}
