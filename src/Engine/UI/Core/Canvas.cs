namespace Quenthorn.Engine.UI;

/// <summary>
/// The root of a drawn UI tree, or a nested canvas that draws its part in its own sorting order when
/// <see cref="overrideSorting"/> is on. Root canvases fill the screen, in camera mode too; all canvases
/// are ordered by sorting order alone (higher is drawn later, on top; sorting layers are kept but not
/// compared). A disabled canvas draws and receives nothing below it.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;
    private bool _overrideSorting;
    private string _sortingLayerName = "Default";
    private int _sortingLayerID;
    private Camera? _worldCamera;

    private int _sortingOrder;

    public RenderMode renderMode { get => _renderMode; set => UiChanges.Set(ref _renderMode, value); }
    public bool overrideSorting { get => _overrideSorting; set => UiChanges.Set(ref _overrideSorting, value); }
    public string sortingLayerName { get => _sortingLayerName; set => UiChanges.Set(ref _sortingLayerName, value); }
    public int sortingLayerID { get => _sortingLayerID; set => UiChanges.Set(ref _sortingLayerID, value); }

    /// <summary>The camera of a camera-mode canvas; the canvas is still drawn over the whole screen.</summary>
    public Camera? worldCamera { get => _worldCamera; set { _worldCamera = value; UiChanges.Note(); } }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = Math.Clamp(value, short.MinValue, short.MaxValue);
            UiChanges.Note();
        }
    }

    /// <summary>No enabled canvas above it: it lays itself over the whole screen.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    /// <summary>The canvas whose sorting order this one draws with.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (!c.isRootCanvas && !c.overrideSorting) c = c.ParentCanvas()!;
            return c;
        }
    }

    /// <summary>Screen pixels per UI unit, from the scaler on a root canvas (1 without one).</summary>
    public float scaleFactor => GetComponent<CanvasScaler>() is { } scaler ? scaler.ScaleFactorFor(Screen.width, Screen.height) : 1f;

    /// <summary>The order drawn with: its own when it is a root or overrides, else that of the canvas above.</summary>
    internal int EffectiveSortingOrder => isRootCanvas || overrideSorting ? _sortingOrder : ParentCanvas()!.EffectiveSortingOrder;

    /// <summary>Draws as a separate layer: a root, or a nested canvas that overrides the sorting.</summary>
    internal bool IsSortingRoot => overrideSorting || isRootCanvas;

    internal int CreationIndex { get; private set; }

    private protected override void OnAwake() => _ = rectTransform;

    private protected override void OnEnabled()
    {
        CreationIndex = System.AddCanvas(this);
        FitToScreen(Screen.width, Screen.height);
    }

    private protected override void OnDisabled() => System.RemoveCanvas(this);

    /// <summary>Lays a root canvas over the screen at its scale; nested canvases keep their place.</summary>
    internal void FitToScreen(int width, int height)
    {
        if (!isRootCanvas || renderMode == RenderMode.WorldSpace) return;
        float scale = scaleFactor;
        var rt = rectTransform;
        var parentScale = rt.parent is { } p ? p.lossyScale : Vector3.One;
        var localScale = new Vector3(scale / NonZero(parentScale.X), scale / NonZero(parentScale.Y), 1f);
        if (rt.localScale != localScale) rt.localScale = localScale;
        var centre = new Vector3(width / 2f, height / 2f, 0f);
        if (rt.position != centre) rt.position = centre;
        var size = new Vector2(width / scale, height / scale);
        if (rt.sizeDelta != size || rt.anchorMin != rt.anchorMax) { rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f); rt.sizeDelta = size; }
    }

    internal Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c && c.isActiveAndEnabled) return c;
        return null;
    }

    private static float NonZero(float v) => v == 0f ? 1f : v;
}
