namespace Quenthorn.Engine;

/// <summary>Scales each particle's start size by a curve over its life (0 at birth, 1 at death).</summary>
public sealed class ParticleSizeOverLifetimeModule
{
    public bool enabled { get; set; }
    public AnimationCurve size { get; set; } = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public float sizeMultiplier { get; set; } = 1f;
}
