using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Devtools;

// Debug builds: the developer panel on the right edge, folded behind its "Dev" button, with one page per tab.
// The button sits in the top bar's gap before the settings button in landscape, and under the top bar's right
// end in portrait, where no page puts anything.
internal static class DebugPanels
{
    private const float HEIGHT = 520f;
    private const float TAB_HEIGHT = 34f;

    private static readonly (string tab, Action<DebugPanelGrid, GameObject> fill)[] Pages =
    [
        ("Meta", DebugMetaPage.Fill),
        ("Items", DebugItemsPage.Fill),
        ("Run", DebugRunPage.Fill),
        ("Shop", DebugShopPage.Fill),
    ];

    public static void Place(Canvas canvas)
    {
        RectTransform frame = UiParts.Rect(canvas.transform, "DebugPanel", new Vector2(1f, 0.5f),
            new Vector2(-DebugPanelGrid.WIDTH / 2f - 8f, 0f), new Vector2(DebugPanelGrid.WIDTH, HEIGHT));
        UiParts.Image(frame, new Color(0.08f, 0.07f, 0.14f, 0.92f));
        GameObject[] pages = Pages.Select(p => PlacePage(frame, p.tab, p.fill)).ToArray();
        float tabWidth = DebugPanelGrid.WIDTH / (Pages.Length + 1);
        for (int i = 0; i < pages.Length; i++)
        {
            GameObject page = pages[i];
            Tab(frame, Pages[i].tab + "Tab", Pages[i].tab, i, tabWidth, () => ShowOnly(pages, page));
        }
        // "Hide" and "Dev" fold and unfold the whole panel, so nothing of it is left over the screen and
        // only the page picked last comes back. It starts folded.
        var core = frame.gameObject.AddComponent<DebugCore>(c =>
        {
            c.ObjectsToHide = [frame.gameObject];
            c.hideShowAll = true;
            c.hide = true;
        });
        Tab(frame, "HideTab", "Hide", pages.Length, tabWidth, core.OnClickHide);
        ShowOnly(pages, pages[0]);
        frame.gameObject.SetActive(false);
        RectTransform button = UiParts.Rect(canvas.transform, "DevButton", Vector2.One, new Vector2(-172f, -42f), new Vector2(48f, 34f));
        Portrait.At(button, Vector2.One, new Vector2(-46f, -MenuLook.TOP_BAR_HEIGHT_PORTRAIT - 40f), new Vector2(60f, 34f));
        UiParts.LabelledButton(button, MenuLook.Accent, "Dev", 16f, core.OnClickHide);
    }

    private static GameObject PlacePage(RectTransform frame, string name, Action<DebugPanelGrid, GameObject> fill)
    {
        RectTransform page = UiParts.Stretch(frame, name + "Page");
        page.offsetMax = new Vector2(0f, -TAB_HEIGHT);
        fill(new DebugPanelGrid(page), page.gameObject);
        return page.gameObject;
    }

    private static Text Tab(RectTransform frame, string name, string label, int index, float width, Action onClick)
    {
        RectTransform rt = UiParts.Rect(frame, name, new Vector2(0f, 1f),
            new Vector2(width * (index + 0.5f), -TAB_HEIGHT / 2f), new Vector2(width - 4f, TAB_HEIGHT - 4f));
        return UiParts.LabelledButton(rt, MenuLook.Panel, label, 15f, onClick).GetComponentInChildren<Text>()!;
    }

    private static void ShowOnly(GameObject[] pages, GameObject shown)
    {
        foreach (GameObject page in pages) page.SetActive(page == shown);
    }
}
