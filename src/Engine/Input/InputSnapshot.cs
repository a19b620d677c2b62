using System.Text;

namespace Quenthorn.Engine;

/// <summary>
/// What the backend read this frame: keys held, key presses and releases since the last frame (so a tap
/// shorter than a frame still counts), the mouse in screen pixels with the origin at the bottom left,
/// its buttons (0 left, 1 right, 2 middle), wheel and typed characters.
/// </summary>
public sealed class InputSnapshot
{
    internal const int KEY_COUNT = 512;
    internal const int BUTTON_COUNT = 3;

    public bool[] KeysHeld { get; } = new bool[KEY_COUNT];
    public bool[] KeysPressed { get; } = new bool[KEY_COUNT];
    public bool[] KeysReleased { get; } = new bool[KEY_COUNT];
    public bool[] ButtonsHeld { get; } = new bool[BUTTON_COUNT];
    public bool[] ButtonsPressed { get; } = new bool[BUTTON_COUNT];
    public bool[] ButtonsReleased { get; } = new bool[BUTTON_COUNT];
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseScrollDelta { get; set; }
    public StringBuilder TypedCharacters { get; } = new();

    /// <summary>Clears the per-frame events, keeping what is held and where the mouse is.</summary>
    public void ClearFrameEvents()
    {
        Array.Clear(KeysPressed);
        Array.Clear(KeysReleased);
        Array.Clear(ButtonsPressed);
        Array.Clear(ButtonsReleased);
        MouseScrollDelta = Vector2.Zero;
        TypedCharacters.Clear();
    }

    public void SetKey(Key key, bool held)
    {
        int code = (int)key;
        if (code <= 0 || code >= KEY_COUNT || KeysHeld[code] == held) return;
        KeysHeld[code] = held;
        (held ? KeysPressed : KeysReleased)[code] = true;
    }

    public void SetButton(int button, bool held)
    {
        if (button < 0 || button >= BUTTON_COUNT || ButtonsHeld[button] == held) return;
        ButtonsHeld[button] = held;
        (held ? ButtonsPressed : ButtonsReleased)[button] = true;
    }

    internal void CopyTo(InputSnapshot target)
    {
        Array.Copy(KeysHeld, target.KeysHeld, KEY_COUNT);
        Array.Copy(KeysPressed, target.KeysPressed, KEY_COUNT);
        Array.Copy(KeysReleased, target.KeysReleased, KEY_COUNT);
        Array.Copy(ButtonsHeld, target.ButtonsHeld, BUTTON_COUNT);
        Array.Copy(ButtonsPressed, target.ButtonsPressed, BUTTON_COUNT);
        Array.Copy(ButtonsReleased, target.ButtonsReleased, BUTTON_COUNT);
        target.MousePosition = MousePosition;
        target.MouseScrollDelta = MouseScrollDelta;
        target.TypedCharacters.Clear().Append(TypedCharacters);
    }
}
