namespace Quenthorn.Game.PowerUps;

// The nuke's blast, sized to its shockwave.
public sealed class NukeEffectScript : ScriptBehaviour
{
    public ParticleSystem? _particleSystem;

    public void SetShockwaveRadius(float radius)
    {
        if (_particleSystem != null) _particleSystem.sizeOverLifetime.sizeMultiplier = radius * 0.5f;
    }
}
