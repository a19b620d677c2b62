/*
 * Lays children out in one line along MainAxis, which the subclass supplies, and places each one
 * separately on the other axis. Sizes gives a child's minimum, preferred and flexible size to all
 * the other steps, so the totals reported to a parent and the arrangement follow the same rules.
 * Arrange runs the main axis first, then the cross axis. On an axis the group does not control,
 * children are moved but keep their own size.
 */
namespace Quenthorn.Engine.UI;

/// <summary>
/// A row or a column. Along the axis children get their preferred sizes, squeezed toward their minimum
/// when space is short and grown by their flexible share when there is more; across it they fill the
/// space or keep their preferred size, placed by the alignment.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childScaleWidth;
    private bool _childScaleHeight;
    private bool _reverseArrangement;

    // The children's sizes along the axis, read once per arrangement: reading a nested group's sizes walks its whole subtree.
    private readonly List<(float min, float preferred, float flexible)> _along = new();

    public float spacing { get => _spacing; set => UiChanges.Set(ref _spacing, value); }
    public bool childControlWidth { get => _childControlWidth; set => UiChanges.Set(ref _childControlWidth, value); }
    public bool childControlHeight { get => _childControlHeight; set => UiChanges.Set(ref _childControlHeight, value); }
    public bool childForceExpandWidth { get => _childForceExpandWidth; set => UiChanges.Set(ref _childForceExpandWidth, value); }
    public bool childForceExpandHeight { get => _childForceExpandHeight; set => UiChanges.Set(ref _childForceExpandHeight, value); }
    public bool childScaleWidth { get => _childScaleWidth; set => UiChanges.Set(ref _childScaleWidth, value); }
    public bool childScaleHeight { get => _childScaleHeight; set => UiChanges.Set(ref _childScaleHeight, value); }
    public bool reverseArrangement { get => _reverseArrangement; set => UiChanges.Set(ref _reverseArrangement, value); }

    /// <summary>
    /// Must be 0 (x) or 1 (y), since Arrange takes the cross axis as 1 - MainAxis.
    /// </summary>
    private protected abstract int MainAxis { get; }

    internal override float MinSize(int axis) => Total(axis, preferred: false);

    internal override float PreferredSize(int axis) => Total(axis, preferred: true);

    internal override void Arrange()
    {
        var children = RectChildren;
        ArrangeAlong(children, MainAxis);
        ArrangeAcross(children, 1 - MainAxis);
    }

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;
    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    private void Sizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        if (Controls(axis))
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // Equal minimum and preferred sizes mean an uncontrolled child adds nothing to the
            // range that can be squeezed.
            min = preferred = child.sizeDelta[axis];
            flexible = 0f;
        }
        // Force-expand raises the share to at least 1 and leaves a larger one alone, so a child
        // with flexible size 3 still gets three times the share of a child with 0.
        if (Expands(axis)) flexible = MathF.Max(flexible, 1f);
    }

    private float Total(int axis, bool preferred)
    {
        var children = RectChildren;
        float total = axis == 0 ? padding.horizontal : padding.vertical;
        float along = 0f, across = 0f;
        foreach (var child in children)
        {
            Sizes(child, axis, out float min, out float pref, out _);
            float size = preferred ? pref : min;
            along += size;
            across = MathF.Max(across, size);
        }
        // Sizes add up along the axis, but only the largest counts across it. Three children of 50
        // with spacing 10 and padding 20 need 190 along and 70 across; with no children only the
        // padding remains.
        if (axis == MainAxis) return total + along + spacing * Math.Max(0, children.Count - 1);
        return total + across;
    }

    private void ArrangeAlong(List<RectTransform> children, int axis)
    {
        float inner = InnerSize(axis);
        float totalMin = 0f, totalPreferred = 0f, totalFlexible = 0f;
        _along.Clear();
        foreach (var child in children)
        {
            Sizes(child, axis, out float min, out float pref, out float flex);
            _along.Add((min, pref, flex));
            totalMin += min; totalPreferred += pref; totalFlexible += flex;
        }
        float gaps = spacing * Math.Max(0, children.Count - 1);
        // Share of the way from minimum to preferred: inner 200, gaps 10, minimum 100 and
        // preferred 280 give 90 / 180 = 0.5. Below the total minimum it stays 0 and the children
        // overflow. Equal totals skip the division by zero.
        float squeeze = totalPreferred == totalMin ? 1f : Mathf.Clamp01((inner - gaps - totalMin) / (totalPreferred - totalMin));
        float surplus = MathF.Max(0f, inner - gaps - totalPreferred);
        float pos = PaddingStart(axis);
        // Any flexible child means the surplus is shared out in full below, so alignment has
        // something to place only when the total is 0.
        if (totalFlexible == 0f) pos += surplus * AlignmentOnAxis(axis);
        for (int k = 0; k < children.Count; k++)
        {
            // The same index reads the child and its stored sizes, so the pair stays matched in
            // reverse order.
            int index = reverseArrangement ? children.Count - 1 - k : k;
            var child = children[index];
            var (min, pref, flex) = _along[index];
            // Surplus is split by flexible share: 90 left over between shares 1 and 2 adds 30 and
            // 60.
            float size = Mathf.Lerp(min, pref, squeeze) + (totalFlexible > 0f ? surplus * flex / totalFlexible : 0f);
            if (Controls(axis)) SetChildAlongAxis(child, axis, pos, size);
            else { size = child.rect.size[axis]; SetChildAlongAxis(child, axis, pos); }
            pos += size + spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> children, int axis)
    {
        float inner = InnerSize(axis);
        foreach (var child in children)
        {
            Sizes(child, axis, out float min, out float pref, out float flex);
            // Without a flexible share the child stops at its preferred size, with one it takes
            // the whole inner size: inner 80, minimum 20 and preferred 50 give 50 or 80.
            float size = Controls(axis) ? Mathf.Clamp(inner, min, flex > 0f ? inner : pref) : child.rect.size[axis];
            float pos = PaddingStart(axis) + (inner - size) * AlignmentOnAxis(axis);
            if (Controls(axis)) SetChildAlongAxis(child, axis, pos, size);
            else SetChildAlongAxis(child, axis, pos);
        }
    }
}
