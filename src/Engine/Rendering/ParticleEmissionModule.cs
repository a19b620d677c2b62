namespace Quenthorn.Engine;

/// <summary>How many particles a playing system makes by itself.</summary>
public sealed class ParticleEmissionModule
{
    public bool enabled { get; set; } = true;
    /// <summary>Particles per second while the cycle runs.</summary>
    public float rateOverTime { get; set; } = 10f;
    /// <summary>Particles emitted at once at the start of every cycle.</summary>
    public int burstCount { get; set; }
}
