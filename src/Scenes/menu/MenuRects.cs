using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// Rectangles stretched between anchors of their parent, for bars and rows that follow the window's size.
internal static class MenuRects
{
    public static RectTransform Span(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2? offsetMin = null, Vector2? offsetMax = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = new Vector2(0.5f);
        rt.offsetMin = offsetMin ?? Vector2.Zero;
        rt.offsetMax = offsetMax ?? Vector2.Zero;
        return rt;
    }

    /// <summary>A band across the top of its parent, of a height in UI units.</summary>
    public static RectTransform Top(Transform parent, string name, float height) =>
        Span(parent, name, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -height), Vector2.Zero);

    /// <summary>A column of a width around x from the page centre, between fixed margins at the top and the
    /// bottom, so it grows with a taller window.</summary>
    public static RectTransform Column(Transform parent, string name, float x, float width, float top, float bottom) =>
        Span(parent, name, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(x - width / 2f, bottom), new Vector2(x + width / 2f, -top));

    /// <summary>A band across the bottom of its parent, of a height in UI units.</summary>
    public static RectTransform Bottom(Transform parent, string name, float height) =>
        Span(parent, name, Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, height));
}
