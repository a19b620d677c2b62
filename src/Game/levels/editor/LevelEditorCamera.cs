namespace Quenthorn.Game.Levels.Editor;

// Moves the editor's view over a built level: I J K L pan, Z and X zoom, the right button drags, the wheel zooms.
// The keys stay clear of the players' W A S D and arrows. Steps are per frame, as a developer tool needs no more.
public sealed class LevelEditorCamera : ScriptBehaviour
{
    public float _movementSpeed = 5f;
    public float _mouseScrollSpeed = 5f;
    public float _minimumSize = 2f;

    private Camera? _camera;
    private Vector2 _mouseDownOriginalPosition;

    protected override void Start() => _camera = GetComponent<Camera>();

    protected override void Update()
    {
        if (_camera == null) return;
        Vector3 step = KeySteps() + DragStep();
        transform.position += new Vector3(step.X, 0f, step.Z);
        float zoom = step.Y + Input.mouseScrollDelta.Y * _mouseScrollSpeed;
        _camera.orthographicSize = MathF.Max(_minimumSize, _camera.orthographicSize - zoom);
    }

    // Above the middle of a level of that many cells, with all of it in view.
    public void Frame(int width, int height)
    {
        transform.position = new Vector3(width * 0.5f, transform.position.Y, -height * 0.5f);
        if (_camera != null) _camera.orthographicSize = MathF.Max(height, width / MathF.Max(0.1f, _camera.aspect)) * 0.5f + 1f;
    }

    // X is sideways, Z forward on the ground; Y carries the zoom.
    private Vector3 KeySteps()
    {
        float x = Input.GetKey(Key.L) ? _movementSpeed : Input.GetKey(Key.J) ? -_movementSpeed : 0f;
        float z = Input.GetKey(Key.I) ? _movementSpeed : Input.GetKey(Key.K) ? -_movementSpeed : 0f;
        float zoom = Input.GetKey(Key.Z) ? 0.2f * _mouseScrollSpeed : Input.GetKey(Key.X) ? -0.2f * _mouseScrollSpeed : 0f;
        return new Vector3(x, zoom, z);
    }

    private Vector3 DragStep()
    {
        if (Input.GetMouseButtonDown(1)) _mouseDownOriginalPosition = Input.mousePosition;
        if (!Input.GetMouseButton(1)) return Vector3.Zero;
        Vector2 pointer = Input.mousePosition;
        float step = MathF.Min(_movementSpeed, Vector2.Distance(pointer, _mouseDownOriginalPosition) / 100f);
        return new Vector3(MathF.Sign(pointer.X - _mouseDownOriginalPosition.X) * step, 0f,
            MathF.Sign(pointer.Y - _mouseDownOriginalPosition.Y) * step);
    }
}
