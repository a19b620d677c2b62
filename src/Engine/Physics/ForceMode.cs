namespace Quenthorn.Engine;

public enum ForceMode
{
    /// <summary>A continuous force, scaled by mass and the step length.</summary>
    Force,
    /// <summary>A continuous acceleration, scaled by the step length only.</summary>
    Acceleration,
    /// <summary>An instant kick, scaled by mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity.</summary>
    VelocityChange,
}
