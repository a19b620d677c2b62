using System.Numerics;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>Reads Raylib's keyboard and mouse into one reused snapshot, the mouse with its origin at the bottom left.</summary>
internal sealed class RaylibInputReader
{
    private static readonly Key[] _keys = Array.FindAll(Enum.GetValues<Key>(), key => key != Key.None);

    private readonly InputSnapshot _snapshot = new();

    public InputSnapshot Read(int screenHeight)
    {
        ReadKeys();
        ReadShortTaps();
        ReadMouse(screenHeight);
        ReadTypedCharacters();
        return _snapshot;
    }

    private void ReadKeys()
    {
        foreach (var key in _keys)
        {
            int code = (int)key;
            var raylibKey = (KeyboardKey)code;
            _snapshot.KeysHeld[code] = Rl.IsKeyDown(raylibKey);
            _snapshot.KeysPressed[code] = Rl.IsKeyPressed(raylibKey);
            _snapshot.KeysReleased[code] = Rl.IsKeyReleased(raylibKey);
        }
    }

    // A key pressed and let go between two polls is neither down nor "pressed" by state; only the queue saw it.
    private void ReadShortTaps()
    {
        for (int code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            if (code < 0 || code >= _snapshot.KeysPressed.Length) continue;
            _snapshot.KeysPressed[code] = true;
            if (!_snapshot.KeysHeld[code]) _snapshot.KeysReleased[code] = true;
        }
    }

    private void ReadMouse(int screenHeight)
    {
        var position = Rl.GetMousePosition();
        _snapshot.MousePosition = new Vector2(position.X, screenHeight - position.Y);
        _snapshot.MouseScrollDelta = Rl.GetMouseWheelMoveV();
        for (int button = 0; button < _snapshot.ButtonsHeld.Length; button++)
        {
            var raylibButton = (MouseButton)button;
            _snapshot.ButtonsHeld[button] = Rl.IsMouseButtonDown(raylibButton);
            _snapshot.ButtonsPressed[button] = Rl.IsMouseButtonPressed(raylibButton);
            _snapshot.ButtonsReleased[button] = Rl.IsMouseButtonReleased(raylibButton);
            // Pressed and let go between two polls: neither down nor "pressed" by state; only the catcher saw it.
            if (ShortClickCatcher.TakePress(button) && !_snapshot.ButtonsPressed[button] && !_snapshot.ButtonsHeld[button])
            {
                _snapshot.ButtonsPressed[button] = true;
                _snapshot.ButtonsReleased[button] = true;
            }
        }
    }

    private void ReadTypedCharacters()
    {
        Span<char> utf16 = stackalloc char[2];
        for (int codePoint = Rl.GetCharPressed(); codePoint != 0; codePoint = Rl.GetCharPressed())
        {
            if (!Rune.TryCreate(codePoint, out var rune)) continue;
            int length = rune.EncodeToUtf16(utf16);
            _snapshot.TypedCharacters.Append(utf16[..length]);
        }
    }
}
