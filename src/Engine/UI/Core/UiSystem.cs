namespace Quenthorn.Engine.UI;

/// <summary>
/// The UI's part of the frame. After Update and the routines: canvases are fitted to the screen, layout
/// runs, pointer events are sent, then scroll views move and focused fields take typed text. Before
/// drawing: fitted and laid out again and listed for the backend.
/// </summary>
internal sealed class UiSystem : IEngineModule
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<IUiTicker> _tickers = new();
    private readonly List<IUiTicker> _tickSnapshot = new();
    private readonly UiDrawListBuilder _drawList = new();
    private int _nextCanvasIndex;
    private int _builtVersion;
    private int _drawnVersion;
    private bool _built;

    public UiSystem() => Pointer = new PointerInput(this);

    public PointerInput Pointer { get; }

    public IReadOnlyList<UiDrawCommand> DrawList => _drawList.Commands;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public GameObject? Selected { get; private set; }

    /// <summary>An in-window platform modal is open: it alone hears the pointer and the keyboard.</summary>
    public static bool IsBlockedByModal
    {
        get
        {
            foreach (var module in World.Current.Modules)
                if (module is Platform.PlatformModule platform) return platform.modals.top is not null;
            return false;
        }
    }

    public void AfterUpdate(float deltaSeconds)
    {
        Refresh();
        Pointer.Process();
        RunTickers();
    }

    public void BeforeRender() => Refresh();

    /// <summary>Fits, lays out and lists the canvases as they stand now; only lists them after a change that
    /// alters the drawing alone, and does nothing when nothing changed since the last time.</summary>
    public void Refresh()
    {
        FitCanvases();
        bool layoutChanged = !_built || _builtVersion != UiChanges.Version;
        if (!layoutChanged && _drawnVersion == UiChanges.DrawVersion) return;
        if (layoutChanged)
            foreach (var canvas in _canvases)
                if (canvas.isActiveAndEnabled && canvas.isRootCanvas) LayoutPass.Run(canvas.rectTransform);
        if (layoutChanged || UiChanges.TurnedOrScaled is not { } turned || !_drawList.TryRedraw(turned)) _drawList.Build(_canvases);
        // Layout may have placed rectangles; what it wrote is what was just listed.
        _builtVersion = UiChanges.Version;
        _drawnVersion = UiChanges.DrawVersion;
        UiChanges.ForgetTurnedOrScaled();
        _built = true;
    }

    public int AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        return _nextCanvasIndex++;
    }

    public void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    public void AddTicker(IUiTicker ticker)
    {
        if (!_tickers.Contains(ticker)) _tickers.Add(ticker);
    }

    public void RemoveTicker(IUiTicker ticker) => _tickers.Remove(ticker);

    public void SetSelected(GameObject? selected)
    {
        if (Selected == selected) return;
        var previous = Selected;
        Selected = selected;
        if (previous != null && previous!.GetComponent<InputField>() is { } field) field.EndEdit();
    }

    /// <summary>The topmost object under a screen point whose graphic takes rays, or null.</summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        var commands = _drawList.Commands;
        for (int i = commands.Count - 1; i >= 0; i--)
        {
            var c = commands[i];
            if (!c.raycastable || c.graphic.IsDestroyed || !c.graphic.isActiveAndEnabled) continue;
            if (c.hasClip && !c.clip.Contains(screenPoint)) continue;
            if (c.graphic.rectTransform.ContainsScreenPoint(screenPoint)) return c.graphic.gameObject;
        }
        return null;
    }

    private void FitCanvases()
    {
        foreach (var canvas in _canvases)
            if (canvas.isActiveAndEnabled) canvas.FitToScreen(Screen.width, Screen.height);
    }

    private void RunTickers()
    {
        _tickSnapshot.Clear();
        _tickSnapshot.AddRange(_tickers);
        float dt = Time.unscaledDeltaTime;
        foreach (var ticker in _tickSnapshot)
        {
            try { ticker.Tick(dt); }
            catch (Exception e) { Log.Error($"UiSystem.Tick: {ticker.GetType().Name} threw; the frame goes on", e); }
        }
    }
}
