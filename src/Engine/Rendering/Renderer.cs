namespace Quenthorn.Engine;

/// <summary>
/// Something drawn. <see cref="sharedMaterial"/> may be shared by many renderers; the first read of
/// <see cref="material"/> gives this renderer its own copy, so changing it touches nothing else.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material? _material;
    private bool _ownsMaterial;
    private Vector3 _lastCenter;
    private bool _hasLastCenter;
    private TransformStamp _boundsStamp;

    /// <summary>Where the rendering module's list holds this renderer while it is switched on; -1 when off.</summary>
    internal int ListSlot = -1;

    /// <summary>The visibility cell it is filed in while it stands still; null while it moves or is off.</summary>
    internal VisibilityCell? Cell;

    public Material sharedMaterial
    {
        get => _material ??= Rendering.DefaultMaterial;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    public Material material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = new Material(sharedMaterial);
                _ownsMaterial = true;
            }
            return _material!;
        }
        set
        {
            _material = value;
            _ownsMaterial = true;
        }
    }

    public Material[] sharedMaterials
    {
        get => [sharedMaterial];
        set => sharedMaterial = value.Length > 0 ? value[0] : Rendering.DefaultMaterial;
    }

    public Material[] materials => [material];

    /// <summary>Seen by an enabled camera at the last frame's drawing.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>Higher orders draw over lower ones where the backend sorts (text, lines).</summary>
    public int sortingOrder { get; set; }

    /// <summary>The world-space box around what is drawn.</summary>
    public Bounds bounds => ComputeBounds();

    /// <summary>The bounds worked out once per frame before drawing.</summary>
    internal Bounds FrameBounds { get; private set; }

    /// <summary>
    /// Set for good once the renderer has moved between two drawn frames: it gets a blob shadow. Placing it in
    /// the frame it was switched on does not count, so built level pieces stay without one.
    /// </summary>
    internal bool HasMoved { get; private set; }

    internal abstract Bounds ComputeBounds();

    internal override void EnableCore()
    {
        _hasLastCenter = false;
        Rendering.AddRenderer(this);
    }

    internal override void DisableCore() => Rendering.RemoveRenderer(this);

    /// <summary>True where the bounds follow from the transform and settings that call <see cref="BoundsChanged"/>.</summary>
    private protected virtual bool BoundsFollowTransform => false;

    /// <summary>Works out the frame's bounds; false when they are known to be the same as last frame's.</summary>
    internal bool RefreshFrameBounds()
    {
        Transform t = transform;
        if (_hasLastCenter && BoundsFollowTransform && _boundsStamp.IsCurrent(t)) return false;
        FrameBounds = ComputeBounds();
        _boundsStamp.Take(t);
        var center = FrameBounds.center;
        if (_hasLastCenter && Vector3.DistanceSquared(center, _lastCenter) > 1e-8f) HasMoved = true;
        _lastCenter = center;
        _hasLastCenter = true;
        return true;
    }

    private protected void BoundsChanged() => _boundsStamp.Forget();

    private protected static RenderingModule Rendering => World.Current.GetModule<RenderingModule>();
}
