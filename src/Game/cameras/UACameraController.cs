using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Cameras;

// Developer camera switcher: J the main view, K the third-person camera, L the backwards one, I the
// rotating one. The main camera stays on throughout; a developer camera draws over it.
public sealed class UACameraController : GenericSingleton<UACameraController>
{
    public const string THIRD_PERSON_TAG = "ThirdPersonCamera";
    public const string BACKWARDS_TAG = "BackwardsCamera";
    public const string ROTATING_TAG = "RotatingCamera";

    public Camera? _mainCamera;
    public Camera? _backwardsCamera;
    public Camera? _thirdPersonCamera;
    public Camera? _rotatingCamera;

    // Only the first of J, K, L, I in that order counts when several go down in one frame.
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.J)) EnableMainCamera();
        else if (Input.GetKeyDown(Key.K)) EnableThirdPersonCamera();
        else if (Input.GetKeyDown(Key.L)) EnableCockpitCamera();
        else if (Input.GetKeyDown(Key.I)) EnableRotatingCamera();
    }

    public void EnableMainCamera() => Show(() => null);

    public void EnableThirdPersonCamera() => Show(() => _thirdPersonCamera);

    public void EnableCockpitCamera() => Show(() => _backwardsCamera);

    public void EnableRotatingCamera() => Show(() => _rotatingCamera);

    // The stage's cameras go with each stage, so the ones gone are looked up again before a switch.
    private void Show(Func<Camera?> choice)
    {
        if (_mainCamera == null) _mainCamera = Tagged(Camera.MAIN_CAMERA_TAG);
        if (_thirdPersonCamera == null) _thirdPersonCamera = Tagged(THIRD_PERSON_TAG);
        if (_backwardsCamera == null) _backwardsCamera = Tagged(BACKWARDS_TAG);
        if (_rotatingCamera == null) _rotatingCamera = Tagged(ROTATING_TAG);
        Camera? chosen = choice();
        foreach (Camera? camera in (ReadOnlySpan<Camera?>)[_thirdPersonCamera, _backwardsCamera, _rotatingCamera])
            if (camera != null) camera.enabled = camera == chosen;
    }

    private static Camera? Tagged(string tag) => GameObject.FindWithTag(tag) is { } found ? found.GetComponent<Camera>() : null;
}
