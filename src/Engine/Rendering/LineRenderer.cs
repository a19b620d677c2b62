namespace Quenthorn.Engine;

/// <summary>A ribbon through points, turned to face the camera, its width and colour blended from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _positions = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>When off, the points are in the object's local space.</summary>
    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }
    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    public int positionCount
    {
        get => _positions.Length;
        set => Array.Resize(ref _positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(Vector3[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        if (positions.Length != _positions.Length) _positions = new Vector3[positions.Length];
        positions.CopyTo(_positions, 0);
    }

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    internal Vector3 WorldPoint(int index) =>
        useWorldSpace ? _positions[index] : transform.TransformPoint(_positions[index]);

    internal override Bounds ComputeBounds()
    {
        if (_positions.Length == 0) return new Bounds(transform.position, Vector3.Zero);
        var box = new Bounds(WorldPoint(0), Vector3.Zero);
        for (int i = 1; i < _positions.Length; i++) box.Encapsulate(WorldPoint(i));
        box.Expand(Math.Max(startWidth, endWidth) * widthMultiplier);
        return box;
    }
}
