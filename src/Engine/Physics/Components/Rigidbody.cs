using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Moves its object by velocity each fixed step and is pushed out of the colliders it runs into. Forces
/// added between steps are applied at the next step. A kinematic body is moved only by its owner.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _pendingVelocityChange;
    private Vector3? _pendingPosition;
    private Quaternion? _pendingRotation;

    internal int BodyId = -1;
    internal readonly List<Collider> Colliders = new();
    internal bool HasLinkedColliders;
    internal bool IsDestroying;

    /// <summary>The velocity the step moved the body with, before contacts took any of it away.</summary>
    internal Vector3 StepVelocity;

    public float mass
    {
        get => _mass;
        set => _mass = value > 1e-7f ? value : 1e-7f;
    }

    public Vector3 velocity
    {
        get => _velocity;
        set => _velocity = Constrain(value, constraints);
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 angularVelocity { get; set; }
    public float drag { get; set; }
    public float angularDrag { get; set; } = 0.05f;
    public bool isKinematic { get; set; }
    public bool useGravity { get; set; } = true;
    public RigidbodyConstraints constraints { get; set; }

    public Vector3 position
    {
        get => _pendingPosition ?? transform.position;
        set { transform.position = value; _pendingPosition = null; }
    }

    public Quaternion rotation
    {
        get => _pendingRotation ?? transform.rotation;
        set { transform.rotation = value; _pendingRotation = null; }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        _pendingVelocityChange += mode switch
        {
            ForceMode.Force => force / _mass * Time.fixedDeltaTime,
            ForceMode.Acceleration => force * Time.fixedDeltaTime,
            ForceMode.Impulse => force / _mass,
            _ => force,
        };
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Adds a force given in the body's own frame.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(transform.TransformDirection(force), mode);

    /// <summary>Moves the body to <paramref name="target"/> at the next fixed step.</summary>
    public void MovePosition(Vector3 target) => _pendingPosition = target;

    public void MoveRotation(Quaternion target) => _pendingRotation = target;

    internal override void EnableCore() => PhysicsWorld.Current.AddBody(this);

    internal override void DisableCore() => PhysicsWorld.Current.RemoveBody(this);

    internal override void DestroyCore()
    {
        IsDestroying = true;
        PhysicsWorld.Current.BodyDestroyed(this);
    }

    internal bool IsDynamic => !isKinematic;

    /// <summary>One step of motion: pending moves, then forces, gravity, drag and constraints.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        Transform t = transform;
        if (_pendingPosition is { } target) { t.position = target; _pendingPosition = null; }
        if (_pendingRotation is { } turn) { t.rotation = turn; _pendingRotation = null; }
        if (isKinematic) { _pendingVelocityChange = StepVelocity = Vector3.Zero; return; }
        Vector3 v = _velocity + _pendingVelocityChange + (useGravity ? gravity * dt : Vector3.Zero);
        _pendingVelocityChange = Vector3.Zero;
        _velocity = Constrain(v * Math.Clamp(1f - drag * dt, 0f, 1f), constraints);
        angularVelocity = ConstrainRotation(angularVelocity * Math.Clamp(1f - angularDrag * dt, 0f, 1f));
        StepVelocity = _velocity;
        if (_velocity != Vector3.Zero) t.position += _velocity * dt;
        Rotate(t, dt);
    }

    /// <summary>Moves the body out of a contact and drops the part of its velocity that points into it.</summary>
    internal void PushOut(Vector3 offset, Vector3 normal)
    {
        Vector3 allowed = Constrain(offset, constraints);
        if (allowed == Vector3.Zero) return;
        transform.position += allowed;
        float into = Vector3.Dot(_velocity, normal);
        if (into < 0f) _velocity = Constrain(_velocity - normal * into, constraints);
    }

    private void Rotate(Transform t, float dt)
    {
        float speed = angularVelocity.Length();
        if (speed < 1e-6f) return;
        var spin = Quaternion.CreateFromAxisAngle(angularVelocity / speed, speed * dt);
        t.rotation = Quaternion.Normalize(spin * t.rotation);
    }

    private Vector3 ConstrainRotation(Vector3 spin) => new(
        (constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : spin.X,
        (constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : spin.Y,
        (constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : spin.Z);

    private static Vector3 Constrain(Vector3 v, RigidbodyConstraints frozen) => new(
        (frozen & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
        (frozen & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
        (frozen & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);
}
