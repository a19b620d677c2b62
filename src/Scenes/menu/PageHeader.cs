using Quenthorn.Engine.UI;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The title across the top of a page, shared by the page builders.
internal static class PageHeader
{
    public static Text Place(RectTransform page, string title)
    {
        RectTransform header = UiParts.Rect(page, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(800f, 60f));
        Portrait.At(header, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(680f, 60f));
        return UiParts.Text(header, title, 40f);
    }

    /// <summary>A centred line for a page whose screen is not built yet.</summary>
    public static Text Placeholder(RectTransform page, string text)
    {
        RectTransform body = UiParts.Rect(page, "Placeholder", new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 120f));
        Text label = UiParts.Text(body, text, 28f);
        label.color = new Color(1f, 1f, 1f, 0.7f);
        return label;
    }
}
