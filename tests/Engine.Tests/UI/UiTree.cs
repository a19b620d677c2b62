using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

/// <summary>Builds small UI trees on the 1280 × 720 headless screen.</summary>
internal static class UiTree
{
    public static RectTransform Canvas(int sortingOrder = 0, string name = "Canvas")
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        return (RectTransform)go.transform;
    }

    /// <summary>A child rectangle anchored at one point of its parent, placed by its pivot.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size) =>
        Rect(parent, name, anchor, anchor, pivot, position, size);

    public static RectTransform Rect(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
        Vector2 position, Vector2 sizeDelta)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = sizeDelta;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A centred rectangle of a size, offset from the parent's centre.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 position, Vector2 size) =>
        Rect(parent, name, new Vector2(0.5f), new Vector2(0.5f), position, size);

    public static Button Button(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rt = Box(parent, name, position, size);
        rt.gameObject.AddComponent<Image>();
        return rt.gameObject.AddComponent<Button>();
    }

    public static Image Panel(Transform parent, string name, Vector2 position, Vector2 size) =>
        Box(parent, name, position, size).gameObject.AddComponent<Image>();

    /// <summary>Screen centre of the headless window.</summary>
    public static Vector2 ScreenCentre => new(640f, 360f);
}
