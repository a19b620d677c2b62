/*
 * Update recomputes the push from the body's mass and the current speed, while FixedUpdate turns
 * the object toward the stored destination and pushes it along its own forward axis. Speed is
 * limited by withholding the push, not by setting the velocity, so the body coasts once it is fast
 * enough or has arrived. Without a rigid body, or before the first GiveDirectionalInputs,
 * FixedUpdate does nothing.
 */
namespace Quenthorn.Framework.Movement;

// Walks its object to a destination point by pushing its rigid body forward.
public sealed class FollowWithPhysics3D : ScriptBehaviour, IMovement
{
    public float _moveSpeed = 5f;
    public float _turnSpeed = 8f;

    private Rigidbody? _rigidbody;
    private float _mass;
    private float _moveForce;
    private Vector3 _targetPos;
    private bool _hasDestination;

    public event Action<IMovement>? ActorIsOffTheArea;

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        RefreshForce();
    }

    // Refreshed every frame, so speed changes take effect.
    protected override void Update() => RefreshForce();

    protected override void FixedUpdate()
    {
        if (_rigidbody == null || !_hasDestination) return;
        FlatTurn.Toward(transform, _targetPos, Time.fixedDeltaTime * _turnSpeed);
        // The velocity's full length counts, vertical part included, so a fast fall also withholds
        // the push.
        if (FlatTurn.IsArrived(transform.position, _targetPos) || _rigidbody.velocity.Length() >= _moveSpeed) return;
        // The force is relative to the body, so Z is the forward direction that the turn above has
        // just adjusted.
        _rigidbody.AddRelativeForce(new Vector3(0f, 0f, _moveForce * Time.fixedDeltaTime), ForceMode.Force);
    }

    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances)
    {
        _targetPos = dir;
        _hasDestination = true;
    }

    public void PushActor(Vector3 force, float stunDuration) => ActorIsOffTheArea?.Invoke(this);

    public void SetMovementSpeed(float movementSpeed) => _moveSpeed = movementSpeed;

    public float GetMovementSpeed() => _moveSpeed;

    public void Halt() => throw new NotImplementedException($"{nameof(FollowWithPhysics3D)} cannot halt");

    public void Resume() => throw new NotImplementedException($"{nameof(FollowWithPhysics3D)} cannot resume");

    private void RefreshForce()
    {
        if (_rigidbody == null) return;
        _mass = _rigidbody.mass;
        // Scaling by mass makes heavy and light bodies speed up alike: at speed 5, mass 2 gives 10
        // and mass 4 gives 20.
        _moveForce = _mass * _moveSpeed;
    }
}
