namespace Quenthorn.Engine;

public enum ParticleSystemShapeType
{
    /// <summary>Out along the object's forward (+Z), spread up to the cone's angle, from a disc of the radius.</summary>
    Cone,
    /// <summary>Out in every direction from a ball of the radius.</summary>
    Sphere,
}
