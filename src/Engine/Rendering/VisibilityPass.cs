namespace Quenthorn.Engine;

/// <summary>Once a frame: which renderers an enabled camera sees, and the notices for those that changed.</summary>
internal sealed class VisibilityPass
{
    private readonly List<Plane[]> _frustums = new();
    private readonly Plane[] _planes = new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT];
    private int _cameraCount;

    public void Update(IReadOnlyList<Camera> cameras, RendererList renderers)
    {
        bool viewsChanged = PrepareFrustums(cameras);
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

    // A renderer whose bounds stayed, seen by views that stayed, is seen as it was.
    private void Refresh(Renderer renderer, int cameraCount, bool viewsChanged)
    {
        if (!renderer.isActiveAndEnabled) return;
        if (!renderer.RefreshFrameBounds() && !viewsChanged) return;
        bool seen = false;
        for (int c = 0; c < cameraCount && !seen; c++) seen = GeometryUtility.TestPlanesAABB(_frustums[c], renderer.FrameBounds);
        if (seen == renderer.isVisible) return;
        renderer.isVisible = seen;
        VisibilityNotice.Tell(renderer, seen);
    }
}
