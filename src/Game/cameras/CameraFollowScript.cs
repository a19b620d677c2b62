namespace Quenthorn.Game.Cameras;

// The level's top-down camera rig: eases toward the targets' mean position, leads where the humans
// steer, and widens its orthographic view so all targets fit inside 80 % of it.
public sealed class CameraFollowScript : ScriptBehaviour
{
    private const float FRAMED_SHARE = 0.8f;
    private const float SMALLEST_VIEW = 1f;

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
        Vector3 t = TargetPosition();
        _zoom.Y = ZoomFor(TargetsToFollow, _inCameraZoom, _outCameraZoom, _farClippingPaneFrustumWidth, _farClippingPaneFrustumHeigth, KeepAllTargetsInCamera);
        CameraPosition = _offset + t;
        float step = Mathf.Clamp01(FollowSpeed * Time.deltaTime);
        transform.position = Vector3.Lerp(transform.position, _offset + t, step);
        if (_camera != null) _camera.orthographicSize = MathF.Max(SMALLEST_VIEW, Mathf.Lerp(_camera.orthographicSize, _zoom.Y, step));
        if (forcedOutZoom > 0f) forcedOutZoom = -1f;
    }

    public Camera? Camera => _camera;

    // Jumps to frame a point at once, as when a stage starts.
    public void SnapTo(Vector3 target)
    {
        transform.position = _offset + target;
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
        float dx = 0f, dz = 0f;
        for (int a = 0; a < targets.Count; a++)
            for (int b = a + 1; b < targets.Count; b++)
            {
                Vector3 pa = targets[a].position, pb = targets[b].position;
                dx = MathF.Max(dx, MathF.Abs(pa.X - pb.X));
                dz = MathF.Max(dz, MathF.Abs(pa.Z - pb.Z));
            }
        float r = width - dx < height - dz ? dx / width : dz / height;
        return inZoom + r * outZoom;
    }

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
