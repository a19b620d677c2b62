using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Ui;

// Small builders for screen-space UI: rectangles anchored in their parent, images, texts, buttons.
internal static class UiParts
{
    /// <summary>The root of a popup template, anchored to fill the canvas it is shown on.</summary>
    public static RectTransform Frame(GameObject root)
    {
        RectTransform frame = root.AddComponent<RectTransform>();
        frame.anchorMin = Vector2.Zero;
        frame.anchorMax = Vector2.One;
        return frame;
    }

    public static RectTransform Stretch(Transform parent, string name)
    {
        RectTransform rt = Rect(parent, name, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = Vector2.Zero;
        rt.offsetMax = Vector2.Zero;
        return rt;
    }

    // A rectangle of a size around an anchor point of its parent (0..1 on each axis).
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static Image Image(RectTransform rt, Color color) => rt.gameObject.AddComponent<Image>(i => i.color = color);

    public static Text Text(RectTransform rt, string text, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        rt.gameObject.AddComponent<Text>(t =>
        {
            t.text = text;
            t.fontSize = fontSize;
            t.alignment = alignment;
            t.color = Color.white;
            t.raycastTarget = false;
        });

    public static Button Button(RectTransform rt, Color color, Action? onClick = null)
    {
        Image(rt, color);
        Button button = rt.gameObject.AddComponent<Button>();
        if (onClick != null) button.onClick.AddSceneListener(onClick);
        return button;
    }

    /// <summary>A button with its label stretched over it.</summary>
    public static Button LabelledButton(RectTransform rt, Color color, string label, float fontSize, Action? onClick = null)
    {
        Button button = Button(rt, color, onClick);
        Text(Stretch(rt, "Label"), label, fontSize);
        return button;
    }
}
