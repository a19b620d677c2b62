namespace Quenthorn.Engine.UI;

/// <summary>Inner margins in UI units.</summary>
public sealed class RectOffset
{
    private int _left;
    private int _right;
    private int _top;
    private int _bottom;

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int left { get => _left; set { _left = value; UiChanges.Note(); } }
    public int right { get => _right; set { _right = value; UiChanges.Note(); } }
    public int top { get => _top; set { _top = value; UiChanges.Note(); } }
    public int bottom { get => _bottom; set { _bottom = value; UiChanges.Note(); } }
    public int horizontal => left + right;
    public int vertical => top + bottom;
}
