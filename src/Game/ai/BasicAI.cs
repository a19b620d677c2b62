using Quenthorn.Framework.Movement;

namespace Quenthorn.Game.Ai;

// An AI that walks a navigation agent, chases a target where it is heading and turns towards it.
public class BasicAI : CoreAI, I3DPhysicalObject, IChasingAI, IIdlingAI, IMovement
{
    // Half a unit, squared: a smaller move of the predicted point keeps the current path.
    private const float REPATH_DISTANCE_SQUARED = 0.25f;
    private const float CATCH_DISTANCE = 5f;

    public Rigidbody? _rigidbody;
    public NavMeshAgent? _agent;
    public float AnimationOffset;
    public float AnimationSpeed = 1f;
    public string CurrentAnimation = "";
    public bool HasAgent { get; set; } = true;

    private Vector3 _oldPrediction;

    public event Action<IMovement>? ActorIsOffTheArea;

    public Transform? ChaseTarget { get; set; }
    public Vector3 Prediction { get; set; }
    public Vector3 TargetOldPosition { get; set; }
    public Rigidbody? Rigidbody => _rigidbody;
    public NavMeshAgent? Agent => _agent;

    // An AI is steered by its states, never by directional input.
    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances) =>
        throw new NotSupportedException($"{nameof(BasicAI)} takes no directional input");

    public virtual void PushActor(Vector3 force, float stunDuration) =>
        throw new NotSupportedException($"{nameof(BasicAI)} cannot be pushed");

    // The game never runs the check; an enemy off the mesh is removed without dying.
    public void CheckIfOffArea()
    {
        if (_agent != null && !_agent.isOnNavMesh) ActorIsOffTheArea?.Invoke(this);
    }

    public virtual bool IsTargetCaught() => GetDistanceToTarget() < CATCH_DISTANCE;

    public virtual void CaughtTarget() => InterruptWithState(new Idle(this));

    public virtual float GetDistanceToTarget() => Vector3.Distance(transform.position, ChaseTarget!.position);

    public virtual void SetMovementSpeed(float speed) => _agent!.speed = speed;

    public virtual float GetMovementSpeed() => _agent!.speed;

    public void SetActorSpeed(float speed) => SetMovementSpeed(speed);

    public float GetActorSpeed() => GetMovementSpeed();

    // Stops the agent where it is; its path is kept for Resume.
    public virtual void Halt() => _agent!.isStopped = true;

    public virtual void Resume() => _agent!.isStopped = false;

    public virtual void SetAnimation(string name) => CurrentAnimation = name;

    public virtual void StopAnimation(string name) => CurrentAnimation = "";

    public virtual bool CanChaseTarget() => ChaseTarget != null;

    public virtual void MoveTowardsTarget()
    {
        Vector3 target = ChaseTarget!.position;
        if (_agent!.hasPath || _agent.pathPending)
        {
            Vector3 moved = target + Prediction - (TargetOldPosition + _oldPrediction);
            if (moved.LengthSquared() <= REPATH_DISTANCE_SQUARED) return;
        }
        _agent.SetDestination(target + Prediction);
        _oldPrediction = Prediction;
        TargetOldPosition = target;
    }

    public virtual float GetAnimatonOffset() => AnimationOffset;

    public virtual float GetAnimationSpeed() => AnimationSpeed;

    public virtual void SetAnimationOffset(float offset) => AnimationOffset = offset;

    public virtual void SetAnimationSpeed(float speed) => AnimationSpeed = speed;

    // The factor is the last frame's duration times the turn speed; the states pass the agent's angular speed.
    public virtual void TurnTowardsTarget(float deltaTime, float turnSpeed)
    {
        Vector3 direction = VectorMath.Normalized(ChaseTarget!.position - transform.position);
        direction.Y = 0f;
        transform.rotation = QuaternionMath.Slerp(transform.rotation, QuaternionMath.LookRotation(direction), Time.deltaTime * turnSpeed);
    }
}
