namespace Quenthorn.Framework.Movement;

// Slides its object by the steering input, held softly on a leash and stopped by obstacles in front.
public sealed class Translate3D : ScriptBehaviour, IMovement
{
    // Full speed up to this share of the leash, then falling linearly to nothing at its end.
    private const float LEASH_SOFT_SHARE = 0.85f;

    public float _walkSpeed = 6f;
    public bool _detectStoppingObstacles = true;
    public List<string> _stoppingLayersNames = new();
    public float _obstacleDetectionHeight = 0.5f;
    // Added to the ray, so a body this wide stops at an obstacle's face instead of half inside it.
    public float _bodyRadius;

    private Vector3 _directionalInput;
    private Vector3 _constraint;
    private Vector3 _constraintDistances;
    private Vector3 _movementTranslation;
    private LayerMask _stoppingLayers;

    public event Action<IMovement>? ActorIsOffTheArea;

    protected override void Awake() => _stoppingLayers = LayerMask.GetMask(_stoppingLayersNames.ToArray());

    protected override void Update()
    {
        Vector3 p = transform.position;
        float step = Time.deltaTime * _walkSpeed;
        Vector3 n = p + new Vector3(_directionalInput.X, 0f, _directionalInput.Z) * step;
        _directionalInput.X *= LeashFactor(_constraint.X, _constraintDistances.X, p.X, n.X);
        _directionalInput.Z *= LeashFactor(_constraint.Z, _constraintDistances.Z, p.Z, n.Z);
        _movementTranslation = new Vector3(_directionalInput.X, 0f, _directionalInput.Z) * step;
        if (_detectStoppingObstacles && IsBlocked(p)) return;
        transform.Translate(_movementTranslation, Space.World);
    }

    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances)
    {
        _directionalInput = dir;
        _constraint = constraintPoint;
        _constraintDistances = constraintDistances;
    }

    public void PushActor(Vector3 force, float stunDuration) => ActorIsOffTheArea?.Invoke(this);

    public void SetMovementSpeed(float movementSpeed) => _walkSpeed = movementSpeed;

    public float GetMovementSpeed() => _walkSpeed;

    public void Halt() => throw new NotImplementedException($"{nameof(Translate3D)} cannot halt");

    public void Resume() => throw new NotImplementedException($"{nameof(Translate3D)} cannot resume");

    // Only a step away from the leash point on this axis is damped; stepping back is always free.
    internal static float LeashFactor(float leash, float length, float from, float to)
    {
        float reach = MathF.Abs(leash - to);
        if (reach <= MathF.Abs(leash - from)) return 1f;
        if (reach > length) return 0f;
        if (reach > LEASH_SOFT_SHARE * length) return (length - reach) / ((1f - LEASH_SOFT_SHARE) * length);
        return 1f;
    }

    // Level walls are cell faces along x or z. Besides the ray along the step, a ray along each of its
    // two parts holds the body's edge off a face the step slants toward: the slanted ray alone meets such
    // a face the later the shallower the slant, at a grazing one with the body half on it. A corner the
    // body only brushes in passing stops nothing, as before.
    private bool IsBlocked(Vector3 p)
    {
        float length = _movementTranslation.Length();
        if (length <= 0f) return false;
        var origin = new Vector3(p.X, _obstacleDetectionHeight, p.Z);
        if (HitsWithin(origin, _movementTranslation / length, length)) return true;
        float x = _movementTranslation.X, z = _movementTranslation.Z;
        if (x == 0f || z == 0f) return false;
        return HitsWithin(origin, new Vector3(MathF.Sign(x), 0f, 0f), MathF.Abs(x))
            || HitsWithin(origin, new Vector3(0f, 0f, MathF.Sign(z)), MathF.Abs(z));
    }

    private bool HitsWithin(Vector3 origin, Vector3 direction, float step) =>
        Physics.Raycast(origin, direction, step + _bodyRadius, _stoppingLayers);
}
