using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// Emits a currency's particles in bursts, a number of bursts per second for a while, in real time.
public sealed class ParticleShower : ScriptBehaviour
{
    public UiParticleEmitter? _particleSystem;
    public int _emitsPerSecond = 10;

    protected override void Awake()
    {
        if (_particleSystem == null) _particleSystem = GetComponent<UiParticleEmitter>();
    }

    public void EmitParticles(Vector3 particleLocation, int particlesPerSecond, float duration)
    {
        (int bursts, int perBurst) = Plan(_emitsPerSecond, particlesPerSecond, duration);
        if (bursts > 0) StartCoroutine(DoEmit(particleLocation, bursts, perBurst));
    }

    /// <summary>Bursts and particles per burst. Without bursts a second, or without particles, nothing is
    /// emitted rather than dividing by zero.</summary>
    public static (int bursts, int perBurst) Plan(int emitsPerSecond, int particlesPerSecond, float duration)
    {
        if (emitsPerSecond <= 0 || particlesPerSecond <= 0 || duration <= 0f) return (0, 0);
        int bursts = (int)MathF.Ceiling(emitsPerSecond * duration);
        int perBurst = (int)MathF.Ceiling(particlesPerSecond / emitsPerSecond + 0.01f);
        return (bursts, perBurst);
    }

    public IEnumerator DoEmit(Vector3 particleLocation, int burstCount, int particlesPerBurst)
    {
        var pause = new WaitForSecondsRealtime(1f / _emitsPerSecond);
        for (int i = 0; i < burstCount; i++)
        {
            if (_particleSystem != null) _particleSystem.Emit(particlesPerBurst, particleLocation);
            yield return pause;
        }
    }
}
