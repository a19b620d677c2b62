namespace Quenthorn.Engine;

/// <summary>
/// A square of the ground holding the renderers that stood still there, with a box around them all: while
/// the box is wholly in view of a camera, or out of view of every camera, so is each of them, and none needs
/// a test of its own.
/// </summary>
internal sealed class VisibilityCell
{
    /// <summary>Plane distances this close to zero count as straddling, so rounding never decides for a renderer.</summary>
    private const float MARGIN = 1e-3f;

    private Bounds _box;
    private int _count;
    private int _judgedAtView = -1;
    private CellView _view;

    public void Add(Renderer renderer)
    {
        if (_count++ == 0) _box = renderer.FrameBounds;
        else _box.Encapsulate(renderer.FrameBounds);
        _judgedAtView = -1;
    }

    // The box does not shrink while others stay: it only has to hold them.
    public void Remove()
    {
        if (--_count == 0) _judgedAtView = -1;
    }

    /// <summary>How the cameras see the whole cell for views number <paramref name="viewNumber"/>; worked out once per view.</summary>
    public CellView ViewFrom(IReadOnlyList<Plane[]> frustums, int cameraCount, int viewNumber)
    {
        if (_judgedAtView == viewNumber) return _view;
        _judgedAtView = viewNumber;
        _view = CellView.Hidden;
        for (int c = 0; c < cameraCount; c++)
        {
            CellView fromCamera = Judge(frustums[c]);
            if (fromCamera == CellView.Seen) return _view = CellView.Seen;
            if (fromCamera == CellView.Partly) _view = CellView.Partly;
        }
        return _view;
    }

    private CellView Judge(Plane[] planes)
    {
        Vector3 center = _box.center, extents = _box.extents;
        bool inside = true;
        foreach (Plane plane in planes)
        {
            Vector3 n = plane.normal;
            float reach = MathF.Abs(n.X) * extents.X + MathF.Abs(n.Y) * extents.Y + MathF.Abs(n.Z) * extents.Z;
            float distance = plane.GetDistanceToPoint(center);
            if (distance + reach < -MARGIN) return CellView.Hidden;
            if (distance - reach <= MARGIN) inside = false;
        }
        return inside ? CellView.Seen : CellView.Partly;
    }
}

/// <summary>How the cameras see a visibility cell: every renderer in it, none, or only a test of each tells.</summary>
internal enum CellView
{
    Hidden,
    Partly,
    Seen,
}
