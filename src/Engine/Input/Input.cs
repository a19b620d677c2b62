/*
 * Keeps one private copy of the frame's input and answers polling calls from it. Apply copies a
 * snapshot in and recomputes the cached text and any-key flags; the getters then just read, so
 * answers hold steady until the next Apply or Reset.
 */
namespace Quenthorn.Engine;

/// <summary>Keyboard and mouse as read at the start of this frame. Touch arrives as the mouse.</summary>
public static class Input
{
    private static readonly InputSnapshot _frame = new();
    private static string _inputString = "";

    public static Vector2 mousePosition => _frame.MousePosition;
    public static Vector2 mouseScrollDelta => _frame.MouseScrollDelta;
    public static bool anyKey { get; private set; }
    public static bool anyKeyDown { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public static string inputString => _inputString;

    public static bool GetKey(Key key) => Read(_frame.KeysHeld, key);
    public static bool GetKeyDown(Key key) => Read(_frame.KeysPressed, key);
    public static bool GetKeyUp(Key key) => Read(_frame.KeysReleased, key);
    public static bool GetMouseButton(int button) => ReadButton(_frame.ButtonsHeld, button);
    public static bool GetMouseButtonDown(int button) => ReadButton(_frame.ButtonsPressed, button);
    public static bool GetMouseButtonUp(int button) => ReadButton(_frame.ButtonsReleased, button);

    internal static void Apply(InputSnapshot snapshot)
    {
        // Copies values into _frame's own arrays, so later changes to the caller's snapshot stay
        // invisible until the next Apply.
        snapshot.CopyTo(_frame);
        _inputString = _frame.TypedCharacters.Length == 0 ? "" : _frame.TypedCharacters.ToString();
        // Mouse buttons count as keys here.
        anyKey = Array.IndexOf(_frame.KeysHeld, true) >= 0 || Array.IndexOf(_frame.ButtonsHeld, true) >= 0;
        anyKeyDown = Array.IndexOf(_frame.KeysPressed, true) >= 0 || Array.IndexOf(_frame.ButtonsPressed, true) >= 0;
    }

    /// <summary>
    /// A new snapshot is blank, so held keys drop without a GetKeyUp event.
    /// </summary>
    internal static void Reset() => Apply(new InputSnapshot());

    /// <summary>
    /// Code 0 and codes outside the array read as not pressed instead of throwing.
    /// </summary>
    private static bool Read(bool[] keys, Key key)
    {
        int code = (int)key;
        return code > 0 && code < keys.Length && keys[code];
    }

    private static bool ReadButton(bool[] buttons, int button) => button >= 0 && button < buttons.Length && buttons[button];
}
