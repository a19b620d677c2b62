/*
 * Runs an emission cycle and simulates the particles it makes. Simulate first emits what the cycle
 * owes, then ages and moves the live particles, and ends the system once emission is off and none
 * remain. Live particles fill the first _count slots of _particles, and adding, removing and
 * exposing them depend on that. Emit can add particles without Play, so Simulate moves them
 * whether or not a cycle is running.
 */
namespace Quenthorn.Engine;

/// <summary>
/// Emits and moves particles in level time, kept in an array sized once by <c>main.maxParticles</c>.
/// Plays when its object becomes active if <c>main.playOnAwake</c>; stops and clears when it goes inactive.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float GRAVITY = 9.81f;

    private readonly ParticleSpawner _spawner;
    private Particle[] _particles = [];
    private int _count;
    /// <summary>
    /// Stays on after emission ends, until the last particle is gone or the component is disabled.
    /// </summary>
    private bool _playing;
    private bool _emitting;
    /// <summary>
    /// Fraction of a particle still owed between steps: at rate 10 and steps of 0.016 s each adds
    /// 0.16, so the first particle comes on the seventh.
    /// </summary>
    private float _rateCarry;

    public ParticleSystem() => _spawner = new ParticleSpawner(GetInstanceID());

    public ParticleMainModule main { get; } = new();
    public ParticleEmissionModule emission { get; } = new();
    public ParticleShapeModule shape { get; } = new();
    public ParticleSizeOverLifetimeModule sizeOverLifetime { get; } = new();

    public bool isPlaying => _playing;
    public bool isEmitting => _emitting;
    public bool isStopped => !_playing && _count == 0;
    public int particleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float time { get; private set; }

    /// <summary>
    /// A view of the live array, not a copy, so later simulation changes what it shows.
    /// </summary>
    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        if (_playing) return;
        _playing = _emitting = true;
        time = 0f;
        _rateCarry = 0f;
        EmitBurst();
    }

    /// <summary>Stops emitting; the particles already out live their lives.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => _count = 0;

    public void Emit(int count) => EmitMany(count, default);

    public void Emit(ParticleEmitParams emitParams, int count) => EmitMany(count, emitParams);

    /// <summary>The width a particle is drawn at now.</summary>
    internal float SizeOf(in Particle particle)
    {
        if (!sizeOverLifetime.enabled) return particle.StartSize;
        // A lifetime of zero counts as the end of life, which avoids dividing by zero.
        float life = particle.Lifetime > 0f ? particle.Age / particle.Lifetime : 1f;
        return particle.StartSize * sizeOverLifetime.size.Evaluate(life) * sizeOverLifetime.sizeMultiplier;
    }

    internal override void EnableCore()
    {
        World.Current.GetModule<RenderingModule>().AddParticleSystem(this);
        if (main.playOnAwake) Play();
    }

    internal override void DisableCore()
    {
        World.Current.GetModule<RenderingModule>().RemoveParticleSystem(this);
        // Clearing _playing lets Play start afresh at the next enable. Finish is not called, so no
        // stop action runs here.
        _playing = _emitting = false;
        Clear();
    }

    internal void Simulate(float deltaSeconds)
    {
        if (deltaSeconds <= 0f) return;
        // Emission comes first, so new particles also age and move by this whole step.
        if (_emitting) RunCycle(deltaSeconds);
        MoveParticles(deltaSeconds);
        // Requires _playing, so particles emitted by hand on a system that is not playing trigger
        // no stop action.
        if (_playing && !_emitting && _count == 0) Finish();
    }

    private void RunCycle(float deltaSeconds)
    {
        time += deltaSeconds;
        if (emission.enabled)
        {
            _rateCarry += emission.rateOverTime * deltaSeconds;
            int due = (int)_rateCarry;
            _rateCarry -= due;
            EmitMany(due, default);
        }
        if (time < main.duration) return;
        if (!main.loop)
        {
            _emitting = false;
            return;
        }
        // Keeps the overshoot so cycles do not drift: 5.02 s of a 5 s cycle starts the next at
        // 0.02. A zero duration needs its own case because the remainder would be NaN.
        time = main.duration > 0f ? time % main.duration : 0f;
        EmitBurst();
    }

    private void MoveParticles(float deltaSeconds)
    {
        var fall = new Vector3(0f, -GRAVITY * main.gravityModifier * deltaSeconds, 0f);
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += deltaSeconds;
            if (p.Age >= p.Lifetime)
            {
                // Fills the gap with the last live particle and leaves i in place, so the moved
                // one gets its turn in this step too. Array order is therefore not kept.
                _particles[i] = _particles[--_count];
                continue;
            }
            // Velocity changes before position, so this step's movement already includes its
            // gravity.
            p.Velocity += fall;
            p.Position += p.Velocity * deltaSeconds;
            i++;
        }
    }

    private void Finish()
    {
        _playing = false;
        if (main.stopAction == ParticleSystemStopAction.Disable) gameObject.SetActive(false);
        else if (main.stopAction == ParticleSystemStopAction.Destroy) Destroy(gameObject);
    }

    private void EmitBurst()
    {
        if (emission.enabled) EmitMany(emission.burstCount, default);
    }

    private void EmitMany(int count, ParticleEmitParams emitParams)
    {
        if (count <= 0 || main.startLifetime <= 0f) return;
        EnsureCapacity();
        // In world space the object's matrix is applied once, at birth, so particles do not follow
        // it afterwards; otherwise they stay in local coordinates.
        var toWorld = main.simulationSpace == ParticleSystemSimulationSpace.World ? transform.localToWorldMatrix : Matrix4x4.Identity;
        for (int n = 0; n < count && _count < _particles.Length; n++)
            _particles[_count++] = NewParticle(emitParams, toWorld);
    }

    private Particle NewParticle(ParticleEmitParams emitParams, Matrix4x4 toWorld)
    {
        _spawner.Sample(shape, out var localOffset, out var localDirection);
        var origin = Vector3.Transform(Vector3.Zero, toWorld);
        // TransformNormal leaves out translation, so the offset can be added to either the origin
        // or a given position.
        var offset = Vector3.TransformNormal(localOffset, toWorld);
        var position = emitParams.HasPosition
            ? emitParams.position + (emitParams.applyShapeToPosition ? offset : Vector3.Zero)
            : origin + offset;
        // Normalising removes the object's scale, so startSpeed alone sets the speed.
        var direction = VectorMath.Normalized(Vector3.TransformNormal(localDirection, toWorld));
        return new Particle
        {
            Position = position,
            Velocity = direction * main.startSpeed,
            StartSize = main.startSize,
            Color = main.startColor,
            Lifetime = main.startLifetime,
        };
    }

    private void EnsureCapacity()
    {
        // Keeps at least one slot, even for a zero or negative maxParticles.
        int capacity = Math.Max(1, main.maxParticles);
        if (_particles.Length == capacity) return;
        var resized = new Particle[capacity];
        // Lowering the count before the copy makes it fit when shrinking: 200 live particles cut
        // to 128 slots lose the last 72.
        _count = Math.Min(_count, capacity);
        Array.Copy(_particles, resized, _count);
        _particles = resized;
    }
}
