/*
 * GiveDirectionalInputs stores a destination, and Update steps toward it each frame until the
 * object is within ARRIVED_DISTANCE. With _turnTowardsTarget the object turns and walks along its
 * own forward axis, so its path can curve; otherwise it goes straight and keeps its rotation. Both
 * kinds of step pass through StayOnWalkable. The destination is kept after arrival, so an object
 * moved away from it walks back.
 */
namespace Quenthorn.Framework.Movement;

// Walks its object to a destination point by moving the transform.
public sealed class Follow3D : ScriptBehaviour, IMovement
{
    /// <summary>
    /// FlatTurn.IsArrived reads this as well, so a change also moves the stopping distance of
    /// FollowWithPhysics3D.
    /// </summary>
    public const float ARRIVED_DISTANCE = 1f;
    private const int WALKABLE_AREAS = 1;

    public float _moveSpeed = 5f;
    public float _turnSpeed = 8f;
    public bool _turnTowardsTarget;

    private Vector3 _direction;
    private bool _hasDestination;

    public event Action<IMovement>? ActorIsOffTheArea;

    protected override void Update()
    {
        if (!_hasDestination) return;
        bool arrived = FlatTurn.IsArrived(transform.position, _direction);
        if (_turnTowardsTarget)
        {
            // Turns before the step, which reads transform.forward, and goes on after arrival so
            // the object keeps facing its destination.
            FlatTurn.Toward(transform, _direction, Time.deltaTime * _turnSpeed);
            if (!arrived) transform.position = StayOnWalkable(transform.position, transform.position + transform.forward * (_moveSpeed * Time.deltaTime));
        }
        else if (!arrived)
        {
            transform.position = StayOnWalkable(transform.position, VectorMath.MoveTowards(transform.position, _direction, _moveSpeed * Time.deltaTime));
        }
    }

    // Water, stones and walls are not walkable cells: a step into one slides along its free axis or is
    // not taken. Off the mesh (a scene without one) the walker moves freely.
    internal static Vector3 StayOnWalkable(Vector3 from, Vector3 to)
    {
        // A hit on the ray from the start to itself is taken as standing off the mesh; then, or
        // when the whole step is clear, the step is taken unchanged.
        if (NavMesh.Raycast(from, from, out _, WALKABLE_AREAS) || !NavMesh.Raycast(from, to, out _, WALKABLE_AREAS)) return to;
        // X is tried before Z: a step from (0, 0) to (0.1, 0.1) in X and Z, stopped by a wall
        // across Z, becomes (0.1, 0).
        var alongX = new Vector3(to.X, to.Y, from.Z);
        if (!NavMesh.Raycast(from, alongX, out _, WALKABLE_AREAS)) return alongX;
        var alongZ = new Vector3(from.X, to.Y, to.Z);
        return NavMesh.Raycast(from, alongZ, out _, WALKABLE_AREAS) ? from : alongZ;
    }

    /// <summary>
    /// Here dir is a world point, and the leash arguments are not used.
    /// </summary>
    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances)
    {
        _direction = dir;
        _hasDestination = true;
    }

    public void PushActor(Vector3 force, float stunDuration) => ActorIsOffTheArea?.Invoke(this);

    public void SetMovementSpeed(float movementSpeed) => _moveSpeed = movementSpeed;

    public float GetMovementSpeed() => _moveSpeed;

    public void Halt() => throw new NotImplementedException($"{nameof(Follow3D)} cannot halt");

    public void Resume() => throw new NotImplementedException($"{nameof(Follow3D)} cannot resume");
}
