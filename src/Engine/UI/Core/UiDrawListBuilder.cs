namespace Quenthorn.Engine.UI;

/// <summary>
/// Walks the canvases in sorting order and lists their graphics in drawing order (later is on top).
/// A nested canvas that overrides the sorting is listed with its own order, not inside its parent.
/// </summary>
internal sealed class UiDrawListBuilder
{
    private readonly List<UiDrawCommand> _commands = new();
    private readonly List<Canvas> _layers = new();
    private readonly List<RectMask2D> _masks = new();

    public IReadOnlyList<UiDrawCommand> Commands => _commands;

    public void Build(IReadOnlyList<Canvas> canvases)
    {
        _commands.Clear();
        _layers.Clear();
        _masks.Clear();
        // By index: a foreach over the interface would box the list's enumerator on every build.
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.isActiveAndEnabled && canvas.IsSortingRoot && !HiddenByDisabledCanvas(canvas)) _layers.Add(canvas);
        }
        _layers.Sort(CompareLayers);
        foreach (var layer in _layers) WalkLayer(layer);
    }

    /// <summary>
    /// Works out again where the graphics below turned or scaled rectangles show, keeping the order, colours
    /// and clips of the list; false, and nothing changed, when a listed mask lies below one, whose clip moves too.
    /// </summary>
    public bool TryRedraw(IReadOnlyList<Transform> turnedOrScaled)
    {
        foreach (var mask in _masks)
            for (int i = 0; i < turnedOrScaled.Count; i++)
                if (mask.transform.IsChildOf(turnedOrScaled[i])) return false;
        for (int i = 0; i < turnedOrScaled.Count; i++) RedrawBelow(turnedOrScaled[i]);
        return true;
    }

    // Walks only the turned tree: its listed graphics say where they are in the list.
    private void RedrawBelow(Transform t)
    {
        var components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g) continue;
            int index = g.DrawListIndex;
            if (index < 0 || index >= _commands.Count || !ReferenceEquals(_commands[index].graphic, g)) continue;
            var screen = ScreenRectOf(g, out float rotation, out float scale);
            _commands[index] = _commands[index] with { screenRect = screen, rotationDegrees = rotation, scale = scale };
        }
        for (int i = 0; i < t.childCount; i++) RedrawBelow(t.GetChild(i));
    }

    private static int CompareLayers(Canvas a, Canvas b)
    {
        int order = a.EffectiveSortingOrder.CompareTo(b.EffectiveSortingOrder);
        if (order != 0) return order;
        int nested = a.isRootCanvas.CompareTo(b.isRootCanvas);
        return nested != 0 ? -nested : a.CreationIndex.CompareTo(b.CreationIndex);
    }

    private void WalkLayer(Canvas layer)
    {
        bool receives = layer.GetComponent<GraphicRaycaster>() is { } raycaster ? raycaster.isActiveAndEnabled : layer.isRootCanvas;
        Walk(layer.transform, StateAbove(layer.transform.parent, receives), layer);
    }

    // Groups and masks above a nested layer still apply to it.
    private static UiTraversalState StateAbove(Transform? t, bool receives) =>
        t is null ? UiTraversalState.Open(receives) : StateAbove(t.parent, receives).Enter(t.gameObject);

    private void Walk(Transform t, UiTraversalState state, Canvas layer)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        if (!ReferenceEquals(t, layer.transform) && go.GetComponent<Canvas>() is { } nested
            && (!nested.enabled || nested.overrideSorting)) return;
        state = state.Enter(go);
        if (go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true } mask) _masks.Add(mask);
        AddGraphics(go, state);
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), state, layer);
    }

    private void AddGraphics(GameObject go, UiTraversalState state)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } g)
            {
                g.DrawListIndex = _commands.Count;
                _commands.Add(CommandFor(g, state));
            }
    }

    private static UiDrawCommand CommandFor(Graphic g, UiTraversalState state)
    {
        var screen = ScreenRectOf(g, out float rotation, out float scale);
        var color = g.color * g.CurrentTint;
        color = color with { a = color.a * state.Alpha };
        bool raycastable = g.raycastTarget && state.BlocksRaycasts && state.Receives;
        var kind = g switch { Text => UiDrawKind.Text, UiParticleEmitter => UiDrawKind.Particles, _ => UiDrawKind.Image };
        return new UiDrawCommand(kind, g, screen, rotation, scale, color,
            state.HasClip, state.Clip, raycastable);
    }

    private static Rect ScreenRectOf(Graphic g, out float rotationDegrees, out float scale) =>
        ScreenRectOf(g.rectTransform, g is Image image ? image.DrawnRect() : g.rectTransform.rect, out rotationDegrees, out scale);

    // The rectangle unrotated about its centre, with the rotation about z given apart.
    private static Rect ScreenRectOf(RectTransform rt, Rect local, out float rotationDegrees, out float scale)
    {
        var m = rt.localToWorldMatrix;
        var centre = Vector3.Transform(new Vector3(local.center, 0f), m);
        var xAxis = Vector3.TransformNormal(Vector3.UnitX, m);
        var yAxis = Vector3.TransformNormal(Vector3.UnitY, m);
        float sx = new Vector2(xAxis.X, xAxis.Y).Length(), sy = new Vector2(yAxis.X, yAxis.Y).Length();
        rotationDegrees = MathF.Atan2(xAxis.Y, xAxis.X) * (180f / MathF.PI);
        scale = sy;
        float w = local.width * sx, h = local.height * sy;
        return new Rect(centre.X - w / 2f, centre.Y - h / 2f, w, h);
    }

    private static bool HiddenByDisabledCanvas(Canvas canvas)
    {
        for (var t = canvas.transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { enabled: false }) return true;
        return false;
    }
}
