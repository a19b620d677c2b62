namespace Quenthorn.Engine.UI;

/// <summary>One flying particle of a UI emitter, in screen pixels.</summary>
public struct UiParticle
{
    public Vector2 Start;
    public Vector2 Burst;
    public Vector2 Position;
    public float Age;
    public float Lifetime;
}
