
namespace Quenthorn.Game.Cameras;

// The level's top-down camera rig: eases toward the targets' mean position, leads where the humans
// steer, and widens its orthographic view so all targets fit inside 80 % of it. The point it follows
// sits in the middle of the part of the screen the HUD leaves clear, seen along the camera's tilt, and
// the view stops at the stage's edges rather than showing the water beyond them.
public sealed class CameraFollowScript : ScriptBehaviour
{
    private const float FRAMED_SHARE = 0.8f;
    private const float SMALLEST_VIEW = 1f;
    // The water a view may show past the stage's outer walls.
    private const float EDGE_MARGIN = 0.5f;
    private const float MOST_HUD_SHARE = 0.5f;

    public static Vector3 CameraPosition;
    public static float forcedOutZoom = -1f;
    private static Dictionary<GameObject, Vector3> _predictionPositions = new();

    public Camera? _camera;
    public List<Transform> TargetsToFollow = new();
    public bool KeepAllTargetsInCamera = true;
    public float FollowSpeed = 3f;
    public bool PredictTowardsMovement = true;
    public float PredictAmount = 2f;
    public float _outCameraZoom = 10f;
    public float _inCameraZoom = 8f;
    /// <summary>The stage's floor and walls seen from above; null leaves the view unbounded.</summary>
    public Bounds? StageBounds;

    private Vector3 _offset;
    private Vector3 _zoom;
    private float _farClippingPaneFrustumWidth;
    private float _farClippingPaneFrustumHeigth;

    static CameraFollowScript() => StaticReset.Register(() =>
    {
        CameraPosition = Vector3.Zero;
        forcedOutZoom = -1f;
        _predictionPositions = new Dictionary<GameObject, Vector3>();
    });

    public float OutCameraZoom => _outCameraZoom;
    public float InCameraZoom => _inCameraZoom;

    // Taken when created, so a rig moved to the entrance before its first frame keeps its offset.
    protected override void Awake() => _offset = transform.localPosition;

    protected override void OnEnable()
    {
        ResetPredictions();
        CameraPosition = transform.position;
    }

    protected override void Start()
    {
        _predictionPositions = new Dictionary<GameObject, Vector3>();
        if (_camera == null) return;
        float h = 2f * _camera.farClipPlane * MathF.Tan(_camera.fieldOfView * 0.5f * MathF.PI / 180f);
        _farClippingPaneFrustumWidth = h * _camera.aspect * FRAMED_SHARE;
        _farClippingPaneFrustumHeigth = h * FRAMED_SHARE;
    }

    protected override void LateUpdate()
    {
        _zoom.Y = ZoomFor(TargetsToFollow, _inCameraZoom, _outCameraZoom, _farClippingPaneFrustumWidth, _farClippingPaneFrustumHeigth, KeepAllTargetsInCamera);
        float step = Mathf.Clamp01(FollowSpeed * Time.deltaTime);
        if (_camera != null)
        {
            float wanted = MathF.Max(_zoom.Y, FittingSize());
            _camera.orthographicSize = MathF.Max(SMALLEST_VIEW, Mathf.Lerp(_camera.orthographicSize, wanted, step));
        }
        Vector3 aim = _offset + Framed(TargetPosition());
        CameraPosition = aim;
        transform.position = Vector3.Lerp(transform.position, aim, step);
        if (forcedOutZoom > 0f) forcedOutZoom = -1f;
    }

    public Camera? Camera => _camera;

    // Jumps to frame a point at once, as when a stage starts.
    public void SnapTo(Vector3 target)
    {
        if (_camera != null && KeepAllTargetsInCamera) _camera.orthographicSize = MathF.Max(SMALLEST_VIEW, _inCameraZoom);
        transform.position = _offset + Framed(target);
        CameraPosition = transform.position;
    }

    public void AddTarget(Transform target, bool clearOtherTargets)
    {
        if (clearOtherTargets) TargetsToFollow.Clear();
        TargetsToFollow.Add(target);
    }

    public static void SetPredictionVector(GameObject sender, Vector3 predictionPos) => _predictionPositions[sender] = predictionPos;

    public static void ResetPredictions() => _predictionPositions.Clear();

    public static void SetForcedZoomOut(float y) => forcedOutZoom = y;

    // The view size that fits the targets' widest spread on the tighter of the two axes.
    internal static float ZoomFor(List<Transform> targets, float inZoom, float outZoom, float width, float height, bool keepAll)
    {
        if (!keepAll || targets.Count == 0) return 0f;
        (float dx, float dz) = Spread(targets);
        float r = width - dx < height - dz ? dx / width : dz / height;
        return inZoom + r * outZoom;
    }

    // The point whose rig position (plus the offset) shows the target in the middle of the clear part of
    // the view, held so that the clear part stays on the stage, or centred on a stage smaller than it.
    private Vector3 Framed(Vector3 target)
    {
        if (_camera == null) return target;
        Vector3 forward = _camera.transform.forward;
        if (forward.Y > -0.01f) return target;
        float tilt = -forward.Y;
        // Where the view's middle meets the floor, relative to the followed point the rig is offset from.
        Vector3 centreHit = _offset + forward * (_offset.Y / tilt);
        // The target slid along the line of sight down to the floor: where it shows on the screen.
        Vector3 onFloor = target + forward * (target.Y / tilt);
        float size = _camera.orthographicSize;
        float width = 2f * size * _camera.aspect;
        float depth = 2f * size / tilt;
        float hudShare = HudShare();
        // The clear part spans the whole width and the screen below the HUD; its middle is below the view's.
        float x = onFloor.X;
        float z = onFloor.Z + hudShare * 0.5f * depth;
        if (StageBounds is { } stage)
        {
            x = Hold(x, width, 0f, stage.min.X - EDGE_MARGIN, stage.max.X + EDGE_MARGIN);
            z = Hold(z, depth, hudShare * depth, stage.min.Z - EDGE_MARGIN, stage.max.Z + EDGE_MARGIN);
        }
        return new Vector3(x - centreHit.X, 0f, z - centreHit.Z);
    }

    // Moves a view's middle on one floor axis so its clear span [middle - view/2, middle + view/2 - covered]
    // lies within [low, high]; a span longer than the stage centres the stage in it.
    private static float Hold(float middle, float view, float covered, float low, float high)
    {
        if (view - covered >= high - low) return (low + high + covered) * 0.5f;
        float bottom = middle - view * 0.5f, top = middle + view * 0.5f - covered;
        if (bottom < low) return middle + (low - bottom);
        if (top > high) return middle - (top - high);
        return middle;
    }

    // The view size that keeps every target inside 80 % of the clear part at the screen's present shape.
    private float FittingSize()
    {
        if (_camera == null || !KeepAllTargetsInCamera || TargetsToFollow.Count < 2) return 0f;
        (float dx, float dz) = Spread(TargetsToFollow);
        float tilt = MathF.Max(0.01f, -_camera.transform.forward.Y);
        float byWidth = dx / (2f * FRAMED_SHARE * _camera.aspect);
        float byDepth = dz * tilt / (2f * FRAMED_SHARE * (1f - HudShare()));
        return MathF.Max(byWidth, byDepth);
    }

    // The widest gap between two targets on each floor axis: the span between the axis's extremes.
    private static (float X, float Z) Spread(List<Transform> targets)
    {
        if (targets.Count == 0) return (0f, 0f);
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        foreach (Transform target in targets)
        {
            Vector3 at = target.position;
            minX = MathF.Min(minX, at.X);
            maxX = MathF.Max(maxX, at.X);
            minZ = MathF.Min(minZ, at.Z);
            maxZ = MathF.Max(maxZ, at.Z);
        }
        return (maxX - minX, maxZ - minZ);
    }

    private static float HudShare() => Math.Clamp(HudInsets.TopPixels / MathF.Max(1f, Screen.height), 0f, MOST_HUD_SHARE);

    // A dead player's last vector keeps counting until the predictions are reset.
    internal static Vector3 GetPredictionDirection()
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 prediction in _predictionPositions.Values)
            sum += VectorMath.Normalized(prediction);
        return sum;
    }

    private Vector3 TargetPosition()
    {
        if (TargetsToFollow.Count == 0) return transform.position;
        Vector3 mean = Vector3.Zero;
        foreach (Transform target in TargetsToFollow)
            mean += target.position;
        mean /= TargetsToFollow.Count;
        if (!PredictTowardsMovement) return mean;
        Vector3 p = GetPredictionDirection();
        return mean + VectorMath.Normalized(p) * (PredictAmount * MathF.Log(p.Length() + 1f));
    }
}
