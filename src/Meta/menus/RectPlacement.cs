/*
 * Captures six layout properties of a RectTransform as an immutable value through Of and writes
 * them back through ApplyTo, so one rectangle's placement can be restored later or put on another;
 * rotation and parent are not carried.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

/// <summary>Where a rectangle sits in its parent: anchors, pivot, position, size and scale.</summary>
public readonly record struct RectPlacement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition,
    Vector2 SizeDelta, Vector3 LocalScale)
{
    public static RectPlacement Of(RectTransform rt) =>
        new(rt.anchorMin, rt.anchorMax, rt.pivot, rt.anchoredPosition, rt.sizeDelta, rt.localScale);

    public void ApplyTo(RectTransform rt)
    {
        rt.anchorMin = AnchorMin;
        rt.anchorMax = AnchorMax;
        rt.pivot = Pivot;
        rt.sizeDelta = SizeDelta;
        rt.anchoredPosition = AnchoredPosition;
        rt.localScale = LocalScale;
    }
}
