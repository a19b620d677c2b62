namespace Quenthorn.Framework.Input;

/// <summary>The on-screen stick as the touch source reads it.</summary>
public interface IJoystick
{
    /// <summary>The stick's deflection; zero at rest.</summary>
    Vector2 Direction { get; }
}
