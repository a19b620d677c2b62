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

    public RectTransform() => IsUiRect = true;

    public Vector2 anchorMin { get => _anchorMin; set => Set(value, _anchorMax, _sizeDelta, anchoredPosition); }
    public Vector2 anchorMax { get => _anchorMax; set => Set(_anchorMin, value, _sizeDelta, anchoredPosition); }
    public Vector2 sizeDelta { get => _sizeDelta; set => Set(_anchorMin, _anchorMax, value, anchoredPosition); }

    public Vector2 pivot
    {
        get => _pivot;
        set
        {
            Reconcile();
            if (value == _pivot) return;
            _pivot = value;
            Place();
        }
    }

    public Vector2 anchoredPosition
    {
        get { Reconcile(); return _anchoredPosition; }
        set => Set(_anchorMin, _anchorMax, _sizeDelta, value);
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
        WorldCorners(out corners[0], out corners[1], out corners[2], out corners[3]);
    }

    /// <summary>The axis-aligned screen rectangle around the four world corners.</summary>
    public Rect GetScreenRect()
    {
        WorldCorners(out var a, out var b, out var c, out var d);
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

    /// <summary>Sets the placement at once, re-placing this rectangle and its children once, and not at all when nothing changed.</summary>
    internal void Set(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newSizeDelta, Vector2 newAnchoredPosition)
    {
        Reconcile();
        if (newAnchorMin == _anchorMin && newAnchorMax == _anchorMax && newSizeDelta == _sizeDelta && newAnchoredPosition == _anchoredPosition) return;
        _anchorMin = newAnchorMin;
        _anchorMax = newAnchorMax;
        _sizeDelta = newSizeDelta;
        _anchoredPosition = newAnchoredPosition;
        Place();
    }

    // A new rectangle starts at its anchors (anchored position zero), wherever the plain transform stood.
    internal override void TakeOver(Transform previous)
    {
        base.TakeOver(previous);
        _anchoredPosition = Vector2.Zero;
        PlaceSelf(ParentRect);
    }

    /// <summary>Places this rectangle and its children again from their anchored positions.</summary>
    internal void Refresh() => RefreshWithin(ParentRect);

    // The parent's rectangle is handed down, so each level computes its own once.
    private void RefreshWithin(Rect parentRect)
    {
        Reconcile(parentRect);
        PlaceSelf(parentRect);
        var size = parentRect.size * (_anchorMax - _anchorMin) + _sizeDelta;
        var own = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.RefreshWithin(own);
    }

    internal Rect ParentRect => parent is RectTransform p ? p.rect : Rect.zero;

    private Vector2 AnchorReference(Rect parentRect)
    {
        var anchorAtPivot = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parentRect.min + parentRect.size * anchorAtPivot;
    }

    // A local position written through the base transform counts as a new anchored position.
    private bool MovedFromPlace => localPosition.X != _placedLocalPosition.X || localPosition.Y != _placedLocalPosition.Y;

    private void Reconcile()
    {
        if (MovedFromPlace) Reconcile(ParentRect);
    }

    private void Reconcile(Rect parentRect)
    {
        if (!MovedFromPlace) return;
        var local = localPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference(parentRect);
        _placedLocalPosition = local;
    }

    private void Place()
    {
        PlaceSelf(ParentRect);
        var own = rect;
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.RefreshWithin(own);
    }

    private void PlaceSelf(Rect parentRect)
    {
        var placed = new Vector3(AnchorReference(parentRect) + _anchoredPosition, localPosition.Z);
        if (placed == localPosition) { _placedLocalPosition = placed; return; }
        localPosition = placed;
        _placedLocalPosition = placed;
    }

    private void WorldCorners(out Vector3 lowerLeft, out Vector3 upperLeft, out Vector3 upperRight, out Vector3 lowerRight)
    {
        var r = rect;
        var m = localToWorldMatrix;
        lowerLeft = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        upperLeft = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0f), m);
        upperRight = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        lowerRight = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0f), m);
    }
}
