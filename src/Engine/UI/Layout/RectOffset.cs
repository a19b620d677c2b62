/*
 * Stores four whole-number margins and sums them per axis for the layout groups. The constructor
 * assigns through the properties, so initial values take the same UiChanges.Set path as later
 * edits.
 */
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

    public int left { get => _left; set => UiChanges.Set(ref _left, value); }
    public int right { get => _right; set => UiChanges.Set(ref _right, value); }
    public int top { get => _top; set => UiChanges.Set(ref _top, value); }
    public int bottom { get => _bottom; set => UiChanges.Set(ref _bottom, value); }
    /// <summary>
    /// Summed on each read: left 10 and right 5 give 15, which LayoutGroup.InnerSize takes off the
    /// width.
    /// </summary>
    public int horizontal => left + right;
    public int vertical => top + bottom;
}
