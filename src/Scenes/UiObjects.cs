using Quenthorn.Engine.UI;
using Quenthorn.Game.Services;
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Scenes;

/// <summary>Canvases and labels as the scene builders place them.</summary>
internal static class UiObjects
{
    public static Canvas PlaceCanvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        canvas.gameObject.AddComponent<CanvasScaler>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>
    /// A canvas of the menus and the screens around a run: laid out on 1280 x 720 units in landscape and
    /// 720 x 1280 in portrait, scaled so that the whole layout is on screen whatever the window's size.
    /// </summary>
    public static Canvas PlaceMenuCanvas(string name, int sortingOrder = 0)
    {
        Canvas canvas = PlaceCanvas(name, sortingOrder);
        var scaler = canvas.GetComponent<CanvasScaler>()!;
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        // The portrait reference; the swapper turns it round while the window is wider than tall.
        scaler.referenceResolution = new Vector2(MenuLook.REFERENCE_HEIGHT, MenuLook.REFERENCE_WIDTH);
        canvas.gameObject.AddComponent<ScaleSwapper>();
        return canvas;
    }

    /// <summary>A label stretched across the canvas between two heights given as fractions of it.</summary>
    public static Text PlaceLabel(Canvas canvas, string name, string text, float fontSize, float bottom, float top)
    {
        var label = new GameObject(name);
        label.transform.SetParent(canvas.transform, false);
        label.AddComponent<RectTransform>(r =>
        {
            r.anchorMin = new Vector2(0f, bottom);
            r.anchorMax = new Vector2(1f, top);
            r.sizeDelta = Vector2.Zero;
        });
        return label.AddComponent<Text>(t =>
        {
            t.text = text;
            t.fontSize = fontSize;
            t.alignment = TextAnchor.MiddleCenter;
            // A label spans its canvas's width; taking clicks it would cover the buttons of the canvases below.
            t.raycastTarget = false;
        });
    }

    /// <summary>An image covering its whole parent.</summary>
    public static Image PlaceImage(Transform parent, string name, Color color)
    {
        var image = new GameObject(name);
        image.transform.SetParent(parent, false);
        image.AddComponent<RectTransform>(r =>
        {
            r.anchorMin = Vector2.Zero;
            r.anchorMax = Vector2.One;
            r.sizeDelta = Vector2.Zero;
        });
        return image.AddComponent<Image>(i => i.color = color);
    }
}
