namespace Quenthorn.Engine;

/// <summary>Where new particles start and which way they fly, relative to the system's object.</summary>
public sealed class ParticleShapeModule
{
    /// <summary>When off, particles start at the object and fly along its forward.</summary>
    public bool enabled { get; set; } = true;
    public ParticleSystemShapeType shapeType { get; set; } = ParticleSystemShapeType.Cone;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float angle { get; set; } = 25f;
    public float radius { get; set; }
}
