/*
 * Answers size queries on demand by asking an enabled LayoutElement first and the object's own
 * content second. A minimum or preferred size may come from an enabled LayoutGroup, whose answer
 * can in turn depend on its children, while a flexible size comes from the element alone. Nothing
 * is cached here, so each call reads the current state.
 */
namespace Quenthorn.Engine.UI;

/// <summary>The minimum, preferred and flexible sizes of a rectangle as a layout reads them (axis 0 width, 1 height).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis)
    {
        var element = ElementOf(rect);
        float set = element is null ? -1f : axis == 0 ? element.minWidth : element.minHeight;
        if (set >= 0f) return set;
        return rect.gameObject.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group ? group.MinSize(axis) : 0f;
    }

    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        var element = ElementOf(rect);
        float set = element is null ? -1f : axis == 0 ? element.preferredWidth : element.preferredHeight;
        // An explicit preferred size is raised to the minimum: preferred 50 with minimum 80 gives
        // 80.
        if (set >= 0f) return MathF.Max(set, GetMinSize(rect, axis));
        if (rect.gameObject.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group) return group.PreferredSize(axis);
        float content = 0f;
        var components = rect.gameObject.Components;
        // Without an enabled group the largest enabled Graphic decides, so graphics of 30 and 45
        // give 45 before the minimum is applied.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } g) content = MathF.Max(content, g.PreferredSize[axis]);
        return MathF.Max(content, GetMinSize(rect, axis));
    }

    public static float GetFlexibleSize(RectTransform rect, int axis)
    {
        var element = ElementOf(rect);
        float set = element is null ? -1f : axis == 0 ? element.flexibleWidth : element.flexibleHeight;
        // Both a missing element and the unset -1 end up as 0 here.
        return MathF.Max(0f, set);
    }

    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);
    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

    internal static bool IgnoresLayout(RectTransform rect) => ElementOf(rect) is { ignoreLayout: true };

    private static LayoutElement? ElementOf(RectTransform rect) =>
        rect.gameObject.GetComponent<LayoutElement>() is { isActiveAndEnabled: true } e ? e : null;
}
