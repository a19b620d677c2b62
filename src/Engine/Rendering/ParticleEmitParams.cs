namespace Quenthorn.Engine;

/// <summary>Overrides for one <see cref="ParticleSystem.Emit(ParticleEmitParams, int)"/> call.</summary>
public struct ParticleEmitParams
{
    private Vector3? _position;

    /// <summary>Start point in the system's simulation space, instead of the object's origin.</summary>
    public Vector3 position
    {
        readonly get => _position ?? Vector3.Zero;
        set => _position = value;
    }

    /// <summary>Spread the start points by the shape around <see cref="position"/> as well.</summary>
    public bool applyShapeToPosition { get; set; }

    internal readonly bool HasPosition => _position.HasValue;
}
