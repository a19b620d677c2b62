namespace Quenthorn.Engine;

/// <summary>A particle system's main settings: its cycle and how particles start.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration { get; set; } = 5f;
    public bool loop { get; set; } = true;
    public bool playOnAwake { get; set; } = true;
    /// <summary>Seconds a particle lives.</summary>
    public float startLifetime { get; set; } = 5f;
    /// <summary>World units per second.</summary>
    public float startSpeed { get; set; } = 5f;
    /// <summary>Width of a particle in world units.</summary>
    public float startSize { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    /// <summary>Multiplies the world's gravity of 9.81 units per second squared, pulling down on Y.</summary>
    public float gravityModifier { get; set; }
    public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;
    public ParticleSystemStopAction stopAction { get; set; } = ParticleSystemStopAction.None;
    /// <summary>Room kept for live particles; further emissions are dropped while it is full.</summary>
    public int maxParticles { get; set; } = 256;
}
