/*
 * Enabled components list themselves in a static list, and UpdateAllTowardsCamera walks it to
 * place each label. SetCameraPlane must run before that, because a label's first turn works out
 * its angles from the plane. Later turns reuse those angles and only follow the position of the
 * component's own object.
 */
namespace Quenthorn.Game.Services;

// World-space labels kept facing the camera; the level turns them all after each frame.
public sealed class TurnTowardsCamera : ScriptBehaviour
{
    private const int FAR_PLANE = 5;

    public static Quenthorn.Engine.Plane? CameraPlane;
    public static readonly List<TurnTowardsCamera> ObjectsToUpdate = new();

    public Transform? _transform;
    public Vector3 positionOffset;
    public Vector3 eulers;

    private bool _initalized;

    static TurnTowardsCamera() => StaticReset.Register(ClearStatics);

    protected override void Awake()
    {
        // A component without a label to turn removes itself; the walk also skips a null
        // _transform.
        if (_transform == null) Destroy(this);
    }

    protected override void OnEnable() => ObjectsToUpdate.Add(this);

    protected override void OnDisable() => ObjectsToUpdate.Remove(this);

    public static void SetCameraPlane(Camera camera) =>
        CameraPlane = GeometryUtility.CalculateFrustumPlanes(camera)[FAR_PLANE];

    public static void UpdateAllTowardsCamera()
    {
        // Walking by index lets the list change during the walk without the exception a foreach
        // would throw.
        for (int i = 0; i < ObjectsToUpdate.Count; i++)
        {
            TurnTowardsCamera label = ObjectsToUpdate[i];
            // Hidden labels are passed over, so their angles are first worked out when they are
            // turned while visible.
            if (label._transform != null && label._transform.gameObject.activeInHierarchy) label.RotateSelf();
        }
    }

    public static void ClearStatics()
    {
        // Labels and plane are dropped together, so SetCameraPlane is needed again before a new
        // label's first turn.
        ObjectsToUpdate.Clear();
        CameraPlane = null;
    }

    // The camera plane must be set before the first turn.
    public void RotateSelf()
    {
        if (!_initalized) Initialize();
        // Rotation and position are set in world space, so a turning parent neither tilts the
        // label nor swings its offset around.
        _transform!.rotation = QuaternionMath.Euler(eulers.X, eulers.Y, eulers.Z);
        _transform.position = transform.position + positionOffset;
    }

    private void Initialize()
    {
        _initalized = true;
        // The label's local position in the scene becomes the offset, replacing any value set in
        // the field; it must be read before RotateSelf first moves the label.
        positionOffset = _transform!.localPosition;
        Vector3 towardPlane = CameraPlane!.Value.ClosestPointOnPlane(_transform.position);
        Quaternion look = QuaternionMath.LookRotation(towardPlane, transform.up);
        // Only the Z angle comes from the look rotation; X stays at 90 and Y at 0.
        eulers = new Vector3(90f, 0f, QuaternionMath.EulerAngles(look).Z);
    }
}
