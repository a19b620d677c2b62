using System.Collections;
using Quenthorn.Framework.Movement;

namespace Quenthorn.Game.Ai;

// A point mover on the navigation mesh: the latest destination reaches the agent at most every
// 0.2 s. A push throws the body with physics, stuns it, and hands it back to the agent, or, landed
// off the mesh, reports it.
public sealed class AINavMeshMovement : ScriptBehaviour, IMovement
{
    private const float DESTINATION_PERIOD_SECONDS = 0.2f;
    private const float BACK_ON_MESH_DISTANCE = 10f;
    private const float DESTINATION_ON_MESH_DISTANCE = 2f;
    private static readonly Vector3[] SIDES = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private NavMeshAgent _agent = null!;
    private Rigidbody _rigidbody = null!;
    private Vector3 _target;
    private bool _stunned;
    private bool _halt;
    private bool _targetChanged;
    private readonly WaitForSeconds _period = new(DESTINATION_PERIOD_SECONDS);

    public event Action<IMovement>? ActorIsOffTheArea;

    public bool IsStunned => _stunned;

    // The owner turns the object; the agent only walks it.
    protected override void Awake()
    {
        _agent = GetComponent<NavMeshAgent>()!;
        _rigidbody = GetComponent<Rigidbody>()!;
        _agent.updateRotation = false;
        _target = transform.position;
    }

    // Enabling always frees the mover: a push under way is dropped and the agent takes over at once.
    protected override void OnEnable()
    {
        _rigidbody.isKinematic = true;
        _agent.enabled = true;
        _stunned = false;
        _rigidbody.constraints = RigidbodyConstraints.None;
        StopAllCoroutines();
        StartCoroutine(SendDestinations());
    }

    // The point is a destination, not a direction; the leash arguments play no part.
    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances)
    {
        _halt = false;
        _target = dir;
        _targetChanged = true;
    }

    public void PushActor(Vector3 force, float stunDuration) => StartCoroutine(Push(force, stunDuration));

    public void SetMovementSpeed(float movementSpeed) => _agent.speed = movementSpeed;

    public float GetMovementSpeed() => _agent.speed;

    public void Halt()
    {
        _agent.isStopped = true;
        _agent.ResetPath();
        _halt = true;
    }

    public void Resume()
    {
        _halt = false;
        _agent.isStopped = false;
        _targetChanged = true;
    }

    private IEnumerator SendDestinations()
    {
        while (true)
        {
            if (!_halt && !_stunned)
            {
                if (!_agent.enabled) _agent.enabled = true;
                if (_targetChanged)
                {
                    _agent.SetDestination(WithRoomForBody(_target, _agent.radius));
                    _targetChanged = false;
                }
            }
            yield return _period;
        }
    }

    // The agent walks its middle up to the edge of the mesh, so a destination in or beside a wall would
    // leave half the body in it: the point goes to the nearest floor a body's width clear of the edges
    // beside it, when that floor lies in a straight line.
    private static Vector3 WithRoomForBody(Vector3 point, float radius)
    {
        if (!NavMesh.SamplePosition(point, out NavMeshHit nearest, DESTINATION_ON_MESH_DISTANCE, NavMesh.AllAreas)) return point;
        Vector3 at = nearest.position, push = Vector3.Zero;
        foreach (Vector3 side in SIDES)
            if (NavMesh.Raycast(at, at + side * radius, out NavMeshHit edge, NavMesh.AllAreas))
                push -= side * (radius - edge.distance);
        Vector3 inside = at + push;
        return NavMesh.Raycast(at, inside, out _, NavMesh.AllAreas) ? at : inside;
    }

    private IEnumerator Push(Vector3 force, float stunDuration)
    {
        _agent.enabled = false;
        _rigidbody.isKinematic = false;
        _stunned = true;
        _rigidbody.constraints = RigidbodyConstraints.FreezePositionY;
        _rigidbody.AddForce(force * _rigidbody.mass, ForceMode.Impulse);
        yield return new WaitForSeconds(stunDuration);
        if (!NavMesh.SamplePosition(transform.position, out _, BACK_ON_MESH_DISTANCE, NavMesh.AllAreas))
        {
            ActorIsOffTheArea?.Invoke(this);
            yield break;
        }
        if (!_stunned) yield break;
        _rigidbody.constraints = RigidbodyConstraints.None;
        _stunned = false;
        _rigidbody.isKinematic = true;
        _agent.enabled = true;
    }
}
