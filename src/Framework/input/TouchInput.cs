using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Input;

/// <summary>Reads the on-screen stick; any deflection gives full speed in its direction.</summary>
public sealed class TouchInput : InputSource
{
    private const float DEAD_LENGTH = 0.00001f;

    internal Joystick? _joystick;

    protected override void Awake() => _inputType = InputType.Touch;

    public override Vector2 GetDirection()
    {
        if (_joystick == null) return Vector2.Zero;
        Vector2 direction = _joystick.Direction;
        return direction.Length() < DEAD_LENGTH ? Vector2.Zero : Vector2.Normalize(direction);
    }
}
