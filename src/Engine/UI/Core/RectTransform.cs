namespace Quenthorn.Engine.UI;

/// <summary>
/// A transform placed inside its parent's rectangle by anchors, a pivot, an anchored position and a size
/// delta. Units are UI units; y points up. The local position follows the anchored position, and a
/// local position written directly is read back as the matching anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector3 _placedLocalPosition;

    public Vector2 anchorMin { get => _anchorMin; set { Reconcile(); _anchorMin = value; Place(); } }
    public Vector2 anchorMax { get => _anchorMax; set { Reconcile(); _anchorMax = value; Place(); } }
    public Vector2 pivot { get => _pivot; set { Reconcile(); _pivot = value; Place(); } }
    public Vector2 sizeDelta { get => _sizeDelta; set { Reconcile(); _sizeDelta = value; Place(); } }

    public Vector2 anchoredPosition
    {
        get { Reconcile(); return _anchoredPosition; }
        set { _anchoredPosition = value; Place(); }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition, localPosition.Z);
        set { anchoredPosition = new Vector2(value.X, value.Y); localPosition = localPosition with { Z = value.Z }; _placedLocalPosition = localPosition; }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            Reconcile();
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
            Place();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            Reconcile();
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
            Place();
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    internal Vector2 Size
    {
        get
        {
            var parentSize = ParentRect.size;
            return parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    public enum Axis { Horizontal = 0, Vertical = 1 }

    /// <summary>Sets the size along an axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        var parentSize = ParentRect.size;
        var delta = sizeDelta;
        float anchored = parentSize[i] * (_anchorMax[i] - _anchorMin[i]);
        sizeDelta = i == 0 ? delta with { X = size - anchored } : delta with { Y = size - anchored };
    }

    /// <summary>Fills <paramref name="corners"/> with the four corners in screen pixels: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4) throw new ArgumentException("needs room for four corners", nameof(corners));
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0f), m);
    }

    /// <summary>The axis-aligned screen rectangle around the four world corners.</summary>
    public Rect GetScreenRect()
    {
        var r = rect;
        var m = localToWorldMatrix;
        var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        var b = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0f), m);
        var c = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        var d = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0f), m);
        float xMin = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float xMax = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float yMin = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float yMax = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    /// <summary>Whether a screen point lies inside the rectangle, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = InverseTransformPoint(new Vector3(screenPoint, 0f));
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A screen point in this rectangle's local space (relative to the pivot).</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screenPoint)
    {
        var local = InverseTransformPoint(new Vector3(screenPoint, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Re-places this rectangle and everything below it after the parent's size changed.</summary>
    public void ForceUpdateRectTransforms() => Refresh();

    // A new rectangle starts at its anchors (anchored position zero), wherever the plain transform stood.
    internal override void TakeOver(Transform previous)
    {
        base.TakeOver(previous);
        _anchoredPosition = Vector2.Zero;
        PlaceSelf();
    }

    /// <summary>Places this rectangle and its children again from their anchored positions.</summary>
    internal void Refresh()
    {
        Reconcile();
        PlaceSelf();
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Refresh();
    }

    internal Rect ParentRect => parent is RectTransform p ? p.rect : Rect.zero;

    private Vector2 AnchorReference()
    {
        var parentRect = ParentRect;
        var anchorAtPivot = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parentRect.min + parentRect.size * anchorAtPivot;
    }

    // A local position written through the base transform counts as a new anchored position.
    private void Reconcile()
    {
        var local = localPosition;
        if (local.X == _placedLocalPosition.X && local.Y == _placedLocalPosition.Y) return;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
        _placedLocalPosition = local;
    }

    private void Place()
    {
        PlaceSelf();
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Refresh();
    }

    private void PlaceSelf()
    {
        var reference = AnchorReference() + _anchoredPosition;
        var placed = new Vector3(reference, localPosition.Z);
        localPosition = placed;
        _placedLocalPosition = placed;
    }
}
