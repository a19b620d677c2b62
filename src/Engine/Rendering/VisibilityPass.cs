namespace Quenthorn.Engine;

/// <summary>Once a frame: which renderers an enabled camera sees, and the notices for those that changed.</summary>
internal sealed class VisibilityPass
{
    private readonly List<Plane[]> _frustums = new();
    private readonly List<Renderer> _snapshot = new();

    public void Update(IReadOnlyList<Camera> cameras, IReadOnlyList<Renderer> renderers)
    {
        PrepareFrustums(cameras);
        // Notices run scripts that may switch renderers on or off; walk a copy of the list.
        _snapshot.Clear();
        for (int i = 0; i < renderers.Count; i++) _snapshot.Add(renderers[i]);
        for (int i = 0; i < _snapshot.Count; i++) Refresh(_snapshot[i], cameras.Count);
        _snapshot.Clear();
    }

    private void PrepareFrustums(IReadOnlyList<Camera> cameras)
    {
        while (_frustums.Count < cameras.Count) _frustums.Add(new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT]);
        for (int i = 0; i < cameras.Count; i++) GeometryUtility.CalculateFrustumPlanes(cameras[i], _frustums[i]);
    }

    private void Refresh(Renderer renderer, int cameraCount)
    {
        if (!renderer.isActiveAndEnabled) return;
        renderer.RefreshFrameBounds();
        bool seen = false;
        for (int c = 0; c < cameraCount && !seen; c++) seen = GeometryUtility.TestPlanesAABB(_frustums[c], renderer.FrameBounds);
        if (seen == renderer.isVisible) return;
        renderer.isVisible = seen;
        VisibilityNotice.Tell(renderer, seen);
    }
}
