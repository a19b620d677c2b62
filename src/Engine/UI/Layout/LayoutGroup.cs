namespace Quenthorn.Engine.UI;

/// <summary>Places its active children (those not ignoring layout) inside its rectangle less the padding.</summary>
public abstract class LayoutGroup : UIBehaviour
{
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    private readonly List<RectTransform> _children = new();

    public RectOffset padding { get => _padding; set { _padding = value; UiChanges.Note(); } }
    public TextAnchor childAlignment { get => _childAlignment; set => UiChanges.Set(ref _childAlignment, value); }

    internal abstract float MinSize(int axis);
    internal abstract float PreferredSize(int axis);
    internal abstract void Arrange();

    /// <summary>The children taking part, in hierarchy order (a list reused by each call).</summary>
    private protected List<RectTransform> RectChildren
    {
        get
        {
            _children.Clear();
            var rt = rectTransform;
            for (int i = 0; i < rt.childCount; i++)
                if (rt.GetChild(i) is RectTransform child && child.gameObject.activeInHierarchy && !LayoutUtility.IgnoresLayout(child))
                    _children.Add(child);
            return _children;
        }
    }

    /// <summary>Where spare space goes along an axis: 0 start (left or top), 0.5 middle, 1 end.</summary>
    private protected float AlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Places a child at <paramref name="pos"/> from the left (axis 0) or top (axis 1) edge with a size along that axis.</summary>
    private protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        var topLeft = new Vector2(0f, 1f);
        var sizeDelta = child.sizeDelta;
        sizeDelta[axis] = size;
        var anchored = child.anchoredPosition;
        anchored[axis] = axis == 0 ? pos + size * child.pivot.X : -pos - size * (1f - child.pivot.Y);
        child.Set(topLeft, topLeft, sizeDelta, anchored);
    }

    /// <summary>Places a child without changing its size.</summary>
    private protected static void SetChildAlongAxis(RectTransform child, int axis, float pos) =>
        SetChildAlongAxis(child, axis, pos, child.rect.size[axis]);

    private protected float InnerSize(int axis) =>
        rectTransform.rect.size[axis] - (axis == 0 ? padding.horizontal : padding.vertical);

    private protected float PaddingStart(int axis) => axis == 0 ? padding.left : padding.top;
}
