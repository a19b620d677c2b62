using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The frame the menu's popups share: a dimmed screen, a centred panel and its title.
internal static class PopupParts
{
    public static RectTransform Panel(GameObject root, Vector2 size, string title)
    {
        UiParts.Frame(root);
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), MenuLook.Dim);
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size);
        Portrait.FitPanel(panel);
        UiParts.Image(panel, MenuLook.Panel);
        UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(size.X - 40f, 56f)), title, 36f);
        return panel;
    }

    /// <summary>The popup's close button along the bottom of its panel; Esc presses it while the popup is on top.</summary>
    public static Button CloseButton(GameObject root, RectTransform panel, float x, Color color, Action onClick)
    {
        Button close = BottomButton(panel, "Close", x, color, onClick);
        root.AddComponent<EscapeClosesPopup>(e => e._closeButton = close);
        return close;
    }

    /// <summary>A labelled button along the bottom of a panel, centred at x.</summary>
    public static Button BottomButton(RectTransform panel, string label, float x, Color color, Action? onClick = null) =>
        UiParts.LabelledButton(UiParts.Rect(panel, label, new Vector2(0.5f, 0f), new Vector2(x, 60f), new Vector2(230f, 64f)),
            color, label, 26f, onClick);

    /// <summary>A horizontal bar filled from the left, over a darker track.</summary>
    public static Image Bar(RectTransform parent, string name, Color color)
    {
        UiParts.Image(UiParts.Stretch(parent, name + "Track"), MenuLook.Background);
        Image bar = UiParts.Image(UiParts.Stretch(parent, name), color);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        bar.raycastTarget = false;
        return bar;
    }
}
