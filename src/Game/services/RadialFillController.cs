namespace Quenthorn.Game.Services;

// A radial gauge: its shader reads "_Arc2" as the empty arc in degrees.
public sealed class RadialFillController : ScriptBehaviour
{
    private const string EMPTY_ARC = "_Arc2";

    private bool _initialized;
    private Material? _runtimeMat;

    protected override void Start() => Initialize();

    // 0 (or less) shows an empty gauge, 1 a full one.
    public void UpdateCircle(float percentage)
    {
        Initialize();
        _runtimeMat?.SetFloat(EMPTY_ARC, percentage > 0f ? (1f - percentage) * 360f : 360f);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        Renderer? drawable = GetComponent<Renderer>();
        if (drawable != null) _runtimeMat = drawable.material;
    }
}
