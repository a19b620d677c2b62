using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The page the menu opens on: the title, the play button and the play-mode switch.
internal static class MainPage
{
    public static void Build(RectTransform page)
    {
        UiParts.Text(UiParts.Rect(page, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(900f, 100f)), "QUENTHORN", 72f);
        RectTransform version = UiParts.Rect(page, "Version", Vector2.Zero, new Vector2(110f, 20f), new Vector2(200f, 30f));
        UiParts.Text(version, "", 18f, TextAnchor.LowerLeft).gameObject.AddComponent<VersionToText>();
    }
}
