using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Walks its object along paths on the navigation mesh. Agents move once per frame, after Update and
/// the routines, and write their transform unless <see cref="updatePosition"/> is off. Paths are found
/// at once, so <see cref="pathPending"/> is never true. Disabling the agent drops its path.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private readonly NavMeshPath _path = new();
    private readonly NavMeshPath _found = new();
    // Kept with the path so the distance left, asked every frame, needs no square roots past the next corner.
    private readonly List<float> _legLengths = new();
    private int _nextCorner;
    private bool _hasPath;
    private Vector3 _position;
    private Vector3 _writtenPosition;
    private Vector3 _velocity;
    private float _currentSpeed;
    private Vector3 _destination;
    private bool _warnedOffMesh;
    private bool _isNudged;

    public float speed { get; set; } = 3.5f;
    public float acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float angularSpeed { get; set; } = 120f;
    public float stoppingDistance { get; set; }
    public bool autoBraking { get; set; } = true;
    public bool updatePosition { get; set; } = true;
    public bool updateRotation { get; set; } = true;
    public bool isStopped { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    public ObstacleAvoidanceType obstacleAvoidanceType { get; set; } = ObstacleAvoidanceType.HighQualityObstacleAvoidance;

    /// <summary>0 is the most important; a less important agent gives way.</summary>
    public int avoidancePriority { get; set; } = 50;
    public int areaMask { get; set; } = NavMesh.AllAreas;

    public bool hasPath => _hasPath;
    public bool pathPending => false;
    public bool isOnNavMesh => IsEnabledState && AgentMotion.IsOnMesh(Grid, SyncedPosition(), areaMask, height);

    /// <summary>The distance left along the path; 0 without a path.</summary>
    public float remainingDistance => _hasPath ? AgentPath.Remaining(_path.Corners, _legLengths, _nextCorner, SyncedPosition()) : 0f;

    public Vector3 velocity
    {
        get => _velocity;
        set { _velocity = value; _currentSpeed = value.Length(); }
    }

    public Vector3 destination
    {
        get => _hasPath ? _destination : SyncedPosition();
        set => SetDestination(value);
    }

    /// <summary>The agent's own position on the mesh; the transform follows it when updatePosition is on.</summary>
    public Vector3 nextPosition
    {
        get => SyncedPosition();
        set => _position = value;
    }

    public NavMeshPath path
    {
        get
        {
            var copy = new NavMeshPath();
            copy.CopyFrom(_path);
            return copy;
        }
    }

    /// <summary>Whether this frame's step found the agent on the mesh; separation moves only those.</summary>
    internal bool IsSteering { get; private set; }

    internal Vector3 SteeringPosition => _position;

    private NavGrid Grid => NavigationWorld.Current.Grid;

    internal override void EnableCore()
    {
        _position = _writtenPosition = transform.position;
        NavigationWorld.Current.AddAgent(this);
    }

    internal override void DisableCore()
    {
        NavigationWorld.Current.RemoveAgent(this);
        IsSteering = false;
        ClearPath();
    }

    /// <summary>Finds a path and follows it; an unreachable destination leads to the nearest reachable point.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!CalculatePath(target, _found)) return false;
        Follow(_found);
        return true;
    }

    public bool CalculatePath(Vector3 targetPosition, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!IsOnMeshOrWarn()) { path.ClearCorners(); return false; }
        // Corners sit at cell centres, half a cell from a wall, so legs can keep no wider berth than that.
        float clearance = MathF.Min(radius, Grid.CellSize * 0.45f);
        return NavigationWorld.Current.CalculatePath(_position, targetPosition, areaMask, path, clearance);
    }

    public bool SetPath(NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.status == NavMeshPathStatus.PathInvalid || path.Corners.Count == 0 || !IsOnMeshOrWarn()) return false;
        Follow(path);
        return true;
    }

    public void ResetPath() => ClearPath();

    /// <summary>Moves by <paramref name="offset"/> at once, sliding along the mesh's edge instead of leaving it.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsEnabledState) return;
        Place(AgentMotion.Constrain(Grid, SyncedPosition(), SyncedPosition() + offset, areaMask));
    }

    /// <summary>Puts the agent on the mesh point nearest <paramref name="newPosition"/>; drops the path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        if (!NavGridQueries.Sample(Grid, newPosition, NavigationWorld.START_SNAP_DISTANCE, areaMask, out _, out Vector3 onMesh))
            return false;
        ClearPath();
        Place(onMesh);
        return true;
    }

    internal void Step(float deltaSeconds)
    {
        SyncedPosition();
        IsSteering = AgentMotion.IsOnMesh(Grid, _position, areaMask, height);
        if (!IsSteering) { _velocity = Vector3.Zero; return; }
        _currentSpeed = TargetSpeed(deltaSeconds);
        Vector3 before = _position;
        Vector3 after = _hasPath ? AgentPath.Advance(_path.Corners, ref _nextCorner, before, _currentSpeed * deltaSeconds) : before;
        after = AgentMotion.Constrain(Grid, before, after, areaMask);
        _velocity = (after - before) / deltaSeconds;
        if (_hasPath && RemainingFromPosition() <= stoppingDistance + 1e-4f) _currentSpeed = 0f;
        Place(after);
        if (updateRotation) Turn(deltaSeconds);
    }

    /// <summary>Moves the agent's own position only; <see cref="PlaceNudged"/> writes the transform once all nudges are in.</summary>
    internal void Nudge(Vector3 offset, NavGrid grid)
    {
        _position = AgentMotion.Constrain(grid, _position, _position + offset, areaMask);
        _isNudged = true;
    }

    internal void PlaceNudged()
    {
        if (!_isNudged) return;
        _isNudged = false;
        Place(_position);
    }

    private float TargetSpeed(float deltaSeconds)
    {
        if (!_hasPath) return 0f;
        float left = RemainingFromPosition() - stoppingDistance;
        float wanted = isStopped || left <= 1e-4f ? 0f : speed;
        if (autoBraking && wanted > 0f) wanted = MathF.Min(wanted, MathF.Sqrt(2f * acceleration * left));
        return Mathf.MoveTowards(_currentSpeed, wanted, acceleration * deltaSeconds);
    }

    // Step syncs the position once up front; the transform cannot change again before it places the agent.
    private float RemainingFromPosition() => AgentPath.Remaining(_path.Corners, _legLengths, _nextCorner, _position);

    private void Turn(float deltaSeconds)
    {
        var flat = new Vector3(_velocity.X, 0f, _velocity.Z);
        if (flat.LengthSquared() < 1e-6f) return;
        Quaternion facing = QuaternionMath.LookRotation(flat, Vector3.UnitY);
        transform.rotation = QuaternionMath.RotateTowards(transform.rotation, facing, angularSpeed * deltaSeconds);
    }

    private void Follow(NavMeshPath found)
    {
        _path.CopyFrom(found);
        AgentPath.MeasureLegs(_path.Corners, _legLengths);
        _nextCorner = _path.Corners.Count > 1 ? 1 : 0;
        _destination = _path.Corners[^1];
        _hasPath = true;
    }

    private void ClearPath()
    {
        _path.ClearCorners();
        _legLengths.Clear();
        _hasPath = false;
        _currentSpeed = 0f;
        _velocity = Vector3.Zero;
    }

    private void Place(Vector3 position)
    {
        _position = position;
        if (!updatePosition) return;
        transform.position = position;
        _writtenPosition = transform.position;
    }

    // Someone else moved the transform (a spawner, a teleport): the agent goes where its object is.
    private Vector3 SyncedPosition()
    {
        if (updatePosition && IsEnabledState && transform.position != _writtenPosition)
            _position = _writtenPosition = transform.position;
        return _position;
    }

    private bool IsOnMeshOrWarn()
    {
        if (isOnNavMesh) return true;
        if (!_warnedOffMesh)
            Log.Warning($"{nameof(NavMeshAgent)}: '{name}' at {_position} is not on the navigation mesh; no path is made");
        _warnedOffMesh = true;
        return false;
    }
}
