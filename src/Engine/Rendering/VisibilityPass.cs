namespace Quenthorn.Engine;

/// <summary>
/// Once a frame: which renderers an enabled camera sees, and the notices for those that changed. A renderer
/// that stood still since the last frame is filed in a cell of the ground; when the views change, a cell
/// wholly in or out of view decides for all of its renderers at once, and only those of cells on the edge
/// of a view, and those that move, are tested one by one.
/// </summary>
internal sealed class VisibilityPass
{
    private const float CELL_SIZE = 8f;

    private readonly List<Plane[]> _frustums = new();
    private readonly Plane[] _planes = new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT];
    private readonly Dictionary<(int X, int Z), VisibilityCell> _cells = new();
    private int _cameraCount;
    private int _viewNumber;

    public void Update(IReadOnlyList<Camera> cameras, RendererList renderers)
    {
        bool viewsChanged = PrepareFrustums(cameras);
        if (viewsChanged) _viewNumber++;
        // Notices run scripts that may switch renderers on or off: those switched off leave holes in the
        // slots, and those switched on come after the count and wait for the next frame.
        renderers.CloseHoles();
        int count = renderers.SlotCount;
        for (int i = 0; i < count; i++)
            if (renderers.SlotAt(i) is { } renderer) Refresh(renderer, cameras.Count, viewsChanged);
    }

    /// <summary>Fills the planes of every camera; true when any camera's view differs from last frame's.</summary>
    private bool PrepareFrustums(IReadOnlyList<Camera> cameras)
    {
        bool changed = cameras.Count != _cameraCount;
        _cameraCount = cameras.Count;
        while (_frustums.Count < cameras.Count) _frustums.Add(new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT]);
        for (int i = 0; i < cameras.Count; i++)
        {
            GeometryUtility.CalculateFrustumPlanes(cameras[i], _planes);
            changed |= CopyIfDifferent(_planes, _frustums[i]);
        }
        return changed;
    }

    private static bool CopyIfDifferent(Plane[] planes, Plane[] into)
    {
        bool different = false;
        for (int p = 0; p < planes.Length; p++)
        {
            if (planes[p].normal == into[p].normal && planes[p].distance == into[p].distance) continue;
            into[p] = planes[p];
            different = true;
        }
        return different;
    }

    /// <summary>The renderer was switched off: it leaves its cell.</summary>
    public void Forget(Renderer renderer)
    {
        renderer.Cell?.Remove();
        renderer.Cell = null;
    }

    // A renderer whose bounds stayed, seen by views that stayed, is seen as it was.
    private void Refresh(Renderer renderer, int cameraCount, bool viewsChanged)
    {
        if (!renderer.isActiveAndEnabled) return;
        bool moved = renderer.RefreshFrameBounds();
        if (moved) Forget(renderer);
        else if (renderer.Cell is null) File(renderer);
        if (!moved && !viewsChanged) return;
        bool seen = renderer.Cell?.ViewFrom(_frustums, cameraCount, _viewNumber) switch
        {
            CellView.Seen => true,
            CellView.Hidden => false,
            _ => SeenByAny(renderer, cameraCount),
        };
        if (seen == renderer.isVisible) return;
        renderer.isVisible = seen;
        VisibilityNotice.Tell(renderer, seen);
    }

    private bool SeenByAny(Renderer renderer, int cameraCount)
    {
        for (int c = 0; c < cameraCount; c++)
            if (GeometryUtility.TestPlanesAABB(_frustums[c], renderer.FrameBounds)) return true;
        return false;
    }

    private void File(Renderer renderer)
    {
        Vector3 center = renderer.FrameBounds.center;
        var key = ((int)MathF.Floor(Math.Clamp(center.X / CELL_SIZE, -1e6f, 1e6f)), (int)MathF.Floor(Math.Clamp(center.Z / CELL_SIZE, -1e6f, 1e6f)));
        if (!_cells.TryGetValue(key, out VisibilityCell? cell)) _cells.Add(key, cell = new VisibilityCell());
        cell.Add(renderer);
        renderer.Cell = cell;
    }
}
