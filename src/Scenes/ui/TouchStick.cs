/*
 * Builds the touch joystick from an area image with a knob image nested in it, and ties it to an
 * input source. Place adds the Joystick to the area first, because the TouchInput added after it
 * needs that stick, and returns the stick to the caller.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Input;

namespace Quenthorn.Scenes.Ui;

// The on-screen stick in the bottom-left corner, player 1's touch source.
public static class TouchStick
{
    private const float SIZE = 260f;
    private static readonly Color AREA = Color.FromRgba(255, 255, 255, 45);
    private static readonly Color KNOB = Color.FromRgba(255, 255, 255, 140);

    public static Joystick Place(Transform canvas, string inputId)
    {
        // The area is 260 wide and centred 195 in from the corner on both axes, so it spans 65 to
        // 325.
        RectTransform area = UiParts.Rect(canvas, "Joystick", new Vector2(0f, 0f), new Vector2(SIZE * 0.75f, SIZE * 0.75f), new Vector2(SIZE, SIZE));
        area.gameObject.AddComponent<Image>(i => { i.sprite = Round("JoystickArea", AREA); i.color = AREA; });
        RectTransform knob = UiParts.Rect(area, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SIZE * 0.4f, SIZE * 0.4f));
        // The knob ignores raycasts, so a touch on it reaches the area, where the Joystick sits.
        knob.gameObject.AddComponent<Image>(i => { i.sprite = Round("JoystickHandle", KNOB); i.color = KNOB; i.raycastTarget = false; });
        Joystick stick = area.gameObject.AddComponent<Joystick>(j => j.handle = knob);
        area.gameObject.AddComponent<TouchInput>(t => { t._inputSourceId = inputId; t._joystick = stick; });
        return stick;
    }

    private static Sprite Round(string name, Color tint) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 0.5f), new Vector2(128f));
}
