namespace Quenthorn.Engine;

/// <summary>What a particle system does to its object once it has played out and its last particle died.</summary>
public enum ParticleSystemStopAction
{
    None,
    Disable,
    Destroy,
}
