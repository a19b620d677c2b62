namespace Quenthorn.Engine.UI;

/// <summary>
/// Small pictures (coins, gems) that burst out of a point and fly to <see cref="target"/> (a counter in
/// the currency bar), vanishing there; without a target they fall away and fade. Unscaled time.
/// </summary>
public sealed class UiParticleEmitter : Graphic, IUiTicker
{
    public const int MAX_PARTICLES = 256;

    private readonly UiParticle[] _particles = new UiParticle[MAX_PARTICLES];
    private int _count;

    public UiParticleEmitter() => raycastTarget = false;

    public Sprite? sprite { get; set; }
    public RectTransform? target { get; set; }
    public float particleSize { get; set; } = 28f;
    public float lifetimeSeconds { get; set; } = 0.9f;

    /// <summary>How far, in UI units, a particle bursts out before it turns toward the target.</summary>
    public float burstRadius { get; set; } = 90f;

    /// <summary>Raised with the number of particles that reached the target this frame.</summary>
    public event Action<int>? ParticlesArrived;

    public int particleCount => _count;

    internal ReadOnlySpan<UiParticle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Emits from the centre of this emitter's own rectangle.</summary>
    public void Emit(int count) => Emit(count, rectTransform.position);

    /// <summary>Emits from a point in screen pixels; particles past the capacity are dropped.</summary>
    public void Emit(int count, Vector3 screenPosition)
    {
        float scale = rectTransform.lossyScale.Y;
        for (int i = 0; i < count && _count < MAX_PARTICLES; i++)
        {
            float angle = Random.Range(0f, MathF.Tau);
            float reach = burstRadius * scale * Random.Range(0.4f, 1f);
            var start = new Vector2(screenPosition.X, screenPosition.Y);
            _particles[_count++] = new UiParticle
            {
                Start = start,
                Burst = start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach,
                Position = start,
                Lifetime = lifetimeSeconds * Random.Range(0.8f, 1.2f),
            };
        }
    }

    void IUiTicker.Tick(float unscaledDeltaSeconds)
    {
        Vector2? goal = target is null ? null : new Vector2(target.position.X, target.position.Y);
        int arrived = 0;
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += unscaledDeltaSeconds;
            if (p.Age >= p.Lifetime)
            {
                if (goal is not null) arrived++;
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Position = PositionAt(p, p.Age / p.Lifetime, goal);
        }
        if (arrived > 0) ParticlesArrived?.Invoke(arrived);
    }

    private protected override void OnEnabled() => System.AddTicker(this);

    private protected override void OnDisabled()
    {
        System.RemoveTicker(this);
        _count = 0;
    }

    // The first third bursts out with an ease-out; the rest eases in toward the goal (or falls).
    private static Vector2 PositionAt(in UiParticle p, float t, Vector2? goal)
    {
        const float BURST_SHARE = 0.3f;
        if (t < BURST_SHARE)
        {
            float u = t / BURST_SHARE;
            return Vector2.Lerp(p.Start, p.Burst, 1f - (1f - u) * (1f - u));
        }
        float v = (t - BURST_SHARE) / (1f - BURST_SHARE);
        var end = goal ?? p.Burst + new Vector2(0f, -200f);
        return Vector2.Lerp(p.Burst, end, v * v);
    }
}
