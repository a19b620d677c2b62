namespace Quenthorn.Game.Services;

// The shake state is static: every camera shakes together, and the effects manager sets it.
public sealed class CameraShake : ScriptBehaviour
{
    private const float STARTING_SHAKE_AMOUNT = 0.7f;

    public static float shakeDuration;
    public static float shakeAmount = STARTING_SHAKE_AMOUNT;

    public Transform? camTransform;
    public float decreaseFactor = 1f;

    private Vector3 _originalPos;

    // A new engine starts from the same values as the first one of the process.
    static CameraShake() => StaticReset.Register(() =>
    {
        shakeDuration = 0f;
        shakeAmount = STARTING_SHAKE_AMOUNT;
    });

    public static void ResetShake()
    {
        shakeDuration = 0f;
        shakeAmount = 0f;
    }

    protected override void Awake()
    {
        if (camTransform == null) camTransform = transform;
    }

    protected override void OnEnable() => _originalPos = camTransform!.localPosition;

    protected override void Update()
    {
        if (shakeDuration > 0f)
        {
            camTransform!.localPosition = _originalPos + Random.insideUnitSphere * shakeAmount;
            shakeDuration -= Time.deltaTime;
        }
        if (shakeAmount > 0f)
            shakeAmount -= Time.deltaTime * decreaseFactor;
        else
            StopShaking();
    }

    private void StopShaking()
    {
        ResetShake();
        camTransform!.localPosition = _originalPos;
    }
}
