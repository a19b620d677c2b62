namespace Quenthorn.Engine.UI;

/// <summary>The viewport and the content of a scroll view, both in the viewport's local space.</summary>
internal sealed class ScrollBounds
{
    private readonly Vector3[] _corners = new Vector3[4];

    public Rect View { get; private set; }
    public Rect Content { get; private set; }

    public void Update(ScrollRect scroll)
    {
        var viewRect = scroll.ViewRect;
        View = viewRect.rect;
        if (scroll.content is not { } content) return;
        content.GetWorldCorners(_corners);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var corner in _corners)
        {
            var local = viewRect.InverseTransformPoint(corner);
            xMin = MathF.Min(xMin, local.X); yMin = MathF.Min(yMin, local.Y);
            xMax = MathF.Max(xMax, local.X); yMax = MathF.Max(yMax, local.Y);
        }
        Content = PadToView(Rect.MinMaxRect(xMin, yMin, xMax, yMax), content.pivot);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must come back to sit inside the rules.</summary>
    public Vector2 Offset(ScrollRect scroll, Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (scroll.movementType == ScrollRect.MovementType.Unrestricted) return offset;
        if (scroll.horizontal)
        {
            float minOffset = View.xMin - (Content.xMin + delta.X), maxOffset = View.xMax - (Content.xMax + delta.X);
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (scroll.vertical)
        {
            float minOffset = View.yMin - (Content.yMin + delta.Y), maxOffset = View.yMax - (Content.yMax + delta.Y);
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>Past an edge the content follows the pointer less and less.</summary>
    public Vector2 RubberBand(Vector2 position, Vector2 offset)
    {
        if (offset.X != 0f) position.X -= RubberDelta(offset.X, View.width);
        if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, View.height);
        return position;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? overStretching : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    // Content smaller than the view counts as view-sized, grown about its pivot.
    private Rect PadToView(Rect content, Vector2 pivot)
    {
        float x = content.x, y = content.y, w = content.width, h = content.height;
        float excessX = View.width - w, excessY = View.height - h;
        if (excessX > 0f) { x -= excessX * pivot.X; w = View.width; }
        if (excessY > 0f) { y -= excessY * pivot.Y; h = View.height; }
        return new Rect(x, y, w, h);
    }
}
